namespace Qeth.Game.UI;

/// <summary>Invites the player to the game's social page; the first visit pays a few crystals.</summary>
[Popup(UIpopupType.FacebookPromoPopup)]
public sealed partial class UIFacebookPopup : UIBasePopup
{
    public override void OnConfirm()
    {
        base.OnConfirm();
        Scene.Get<IBrowser>().Open(BuildSettings.Current.SocialPage);
        MainLogger.Log(LogErrorType.Info, "Facebook window opened");
        if (StaticData.Data.Profile.FacebookRewardTaken)
            return;
        // Taken here whatever the answer: the next profile read settles what the server paid.
        NewServerManager.Instance.OpenFacebook();
        StaticData.Data.TakeFacebookReward();
        StaticData.Data.ChangeHard(StaticConsts.FACEBOOK_REWARD);
        TooltipManager.Instance.ShowIncomeTooltip(Reward, Art.Sprite(StaticConsts.HARD_CURRENCY_RES_ID));
    }

    internal static string Reward => $"+{StaticConsts.FACEBOOK_REWARD}";

    protected override void OnInit()
    {
        description.Text = Locale.Format("fb_get_reward_label", "\n");
        confirmButton.OnClick(OnConfirm);
        cancelButton.OnClick(OnCancel);
    }
}
