/*
 * Shows the rules with a countdown and the ways to earn berries. The timer gets a function and not
 * a fixed time, so each call reads the end time from the standings current at that moment.
 */
namespace Qeth.Game.Events;

/// <summary>The rules of the puzzle event.</summary>
[Popup(UIpopupType.StartPuzzleEventPopup)]
public sealed class UIEventPuzzlePopup : UIBasePopup
{
    EventTimer timer = null!;

    protected override void OnInit() => timer.Run(() => PuzzleStandings.Current.UTCEndTime, hidesAtEnd: true);

    protected override Node Build() =>
        Dialog(
            Heading("puzzle_event_name"),
            Vignette("event_puzzle", 460).Holding(timer = new EventTimer().Pin(Anchor.BottomLeft, 20, 20)),
            Paragraph("puzzle_event_rules").AtSize(36),
            new EarnOptions()
        );
}
