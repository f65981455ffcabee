namespace Qeth.Game.UI;

/// <summary>The hub's icon for the follow-us popup. It shows in a build that has a social page, until the reward is taken.</summary>
public sealed class UIFacebookPromo : RailIcon, IRailItem
{
    public UIFacebookPromo()
        : base("follow_us", "FBIcon")
    {
        PlateText.Showing(UIFacebookPopup.Reward).X = -18;
        Plate.Add(Icon(StaticConsts.HARD_CURRENCY_RES_ID, 32).At(20, 0));
        MainButton.OnClick(() => UIPopupManager.Instance.ShowPopup(UIpopupType.FacebookPromoPopup));
    }

    public void Refresh() =>
        Active = BuildSettings.Current.SocialPage != "" && !StaticData.Data.Profile.FacebookRewardTaken;
}
