namespace Qeth.Game.Map;

/// <summary>The calendar's icon on the map, there while a day's gift is ready to be claimed.</summary>
public sealed class UICalendar() : RailIcon("calendar", "icon_calendar"), IRailItem
{
    Tween? waitForNextDay;

    static StaticData Store => StaticData.Data;

    static int SecondsLeft => (int)Math.Ceiling((Store.Profile.NextCalendarRewardAt - Time.UtcNow).TotalSeconds);

    public void Refresh()
    {
        waitForNextDay?.Kill();
        var isOffered = Store.Profile.IsCalendarAvaliable;
        Active = Store.DailyRewards.Exists(reward => reward.State == DailyRewardState.ReadyForClaim) && isOffered;
        if (Active)
            PlateText.Tinted(Theme.Gold).Text = Locale.Get("claim");
        // Only the server can say that the next day has come, so it is asked once the day should have.
        else if (
            isOffered
            && Store.DailyRewards.Exists(reward => reward.State == DailyRewardState.Locked)
            && SecondsLeft > 0
        )
            waitForNextDay = Parent?.Every(1, AskOnceTheDayHasCome).Unscaled();
    }

    protected override void OnCreate() =>
        MainButton.OnClick(() => UIPopupManager.Instance.ShowPopup(UIpopupType.CalendarPopup));

    void AskOnceTheDayHasCome()
    {
        if (SecondsLeft > 0)
            return;
        waitForNextDay?.Kill();
        NewServerManager.Instance.GetProfile();
    }
}
