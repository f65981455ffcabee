namespace Qeth.Game.UI;

/// <summary>The hub's icon for the follow-us popup. It shows in a build that has a social page, until the reward is taken.</summary>
public sealed class UIFacebookPromo : RailIcon, IRailItem
{
    public UIFacebookPromo()
        : base("follow_us", "FBIcon")
    {
        PlateText.Text = UIFacebookPopup.Reward;
        MainButton.OnClick(() => UIPopupManager.Instance.ShowPopup(UIpopupType.FacebookPromoPopup));
    }

    public void Refresh() => Active = BuildSettings.Current.SocialPage != "" && !StaticData.Data.Profile.FacebookRewardTaken;
}
