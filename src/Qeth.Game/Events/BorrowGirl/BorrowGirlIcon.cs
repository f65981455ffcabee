/*
 * Binds the special-event icon to the guest visit: Running supplies the current visit, and Open
 * shows the guest popup.
 */
namespace Qeth.Game.Events;

public sealed class BorrowGirlIcon() : SpecialEventIcon<BorrowGirlEventInfo>("guest_event", "pack_guest")
{
    protected override BorrowGirlEventInfo? Running => SpecialEvents.RunningVisit;

    protected override void Open(BorrowGirlEventInfo running) =>
        UIPopupManager.Instance.ShowPopup(UIpopupType.BorrowGirlPopup);
}
