namespace Qeth.Game.UI;

public static class RateUs
{
    /// <summary>After a won date: asks for a rating if the player has won enough and the server allows it.</summary>
    public static void Check()
    {
        var store = StaticData.Data;
        if (!store.Profile.AllowShowRateUs || store.Profile.MatchWinCount < store.Consts.WinsToShowRateUs)
            return;
        UIPopupManager.Instance.ShowPopup(UIpopupType.RateUsPopup);
        NewServerManager.Instance.ChangeShowRateUs(successfullyShown: false);
        NewServerManager.Instance.SendEvent(new AnalyticShowRateMeData());
    }
}
