namespace Qeth.Game.Map;

/// <summary>The calendar's icon on the map. It counts down to the next gift, and leaves with the last.</summary>
public sealed class UICalendar() : RailIcon("calendar", "icon_calendar"), IRailItem
{
    Countdown? countdown;

    static StaticData Store => StaticData.Data;

    static int SecondsLeft => (int)Math.Ceiling((Store.Profile.NextCalendarRewardAt - Time.UtcNow).TotalSeconds);

    public void Refresh()
    {
        countdown?.Stop();
        Active =
            Store.Profile.IsCalendarAvaliable
            && Store.DailyRewards.Exists(reward => reward.State != DailyRewardState.Claimed)
            && !TutorialManager.Instance.HaveUncompletedTutorial();
        if (!Active)
            return;
        if (SecondsLeft > 0)
            countdown = Countdown.Run(PlateText.OnDark(), () => SecondsLeft, OnNewDay);
        else
            ShowReady();
    }

    protected override void OnCreate() =>
        MainButton.OnClick(() => UIPopupManager.Instance.ShowPopup(UIpopupType.CalendarPopup));

    void OnNewDay()
    {
        ShowReady();
        NewServerManager.Instance.GetProfile();
    }

    void ShowReady() => PlateText.Tinted(Theme.Gold).Text = Locale.Get("claim");
}
