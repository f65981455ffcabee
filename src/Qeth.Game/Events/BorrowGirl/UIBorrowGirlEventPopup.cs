/*
 * Fills the guest popup from the running visit when it opens. OnInit sets the buttons, then the
 * texts and the timer, and ShowGuest adds the girl's figure and lights her marks.
 */
namespace Qeth.Game.Events;

/// <summary>How far the player has come with a guest, and how long she stays.</summary>
[Popup(UIpopupType.BorrowGirlPopup)]
public sealed partial class UIBorrowGirlEventPopup : UIBasePopup
{
    /// <summary>The hours are left out during the last one.</summary>
    public static string FormatTimeLeft(int seconds) =>
        seconds >= 3600 ? Countdown.Clock(seconds) : $"{seconds / 60:D2}:{seconds % 60:D2}";

    protected override void OnInit()
    {
        closeButton.Clicked.Set(OnConfirm);
        okButton.OnClick(OnConfirm);
        // The buttons are wired before this check, so the popup can still be closed when no visit
        // is running.
        if (SpecialEvents.RunningVisit is not { } visit)
            return;
        title.Localized(visit.Title, LocalizedTextType.UpperCase);
        description.Localized(visit.Description);
        timer.Active = true;
        // At 3599 seconds the timer reads 59:59; from 3600 up Countdown.Clock formats it.
        timer.Run(() => visit.UTCEndTime, FormatTimeLeft);
        if (StaticData.Data.FindGirl(visit.GirlToOpen) is { } guest)
            ShowGuest(guest);
    }

    void ShowGuest(GirlStaticData guest)
    {
        stage
            .Add(new UISpineGirl(guest.Id, FigureHeight).Pin(Anchor.Top, 0, -10))
            .Initialize(guest, AnimationData.Idle);
        ShowFirst(hearts, guest.CurrentDate);
        ShowFirst(stars, guest.CurrentSuperDate);
    }

    static void ShowFirst(Image[] marks, int count)
    {
        // Take stops at the end of the array, so a count above the number of marks lights them
        // all, and zero lights none.
        foreach (var mark in marks.Take(count))
            mark.Active = true;
    }
}
