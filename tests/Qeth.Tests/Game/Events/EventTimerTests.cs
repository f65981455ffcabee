/*
 * Checks how two event timers write a number of seconds, above all where hours are concerned.
 */
using Qeth.Game.Events;
using Qeth.Game.UI;

namespace Qeth.Tests.Events;

public sealed class EventTimerTests
{
    [Theory]
    [InlineData(90061, "25:01:01")]
    [InlineData(59, "00:00:59")]
    public void A_countdown_counts_whole_hours_past_a_day(int seconds, string shown) =>
        Assert.Equal(shown, Countdown.Clock(seconds));

    /// <summary>
    /// 93784 s is 26 h, 3 min and 4 s. Exactly 3600 still shows its hour, while 3545 is 59 × 60 +
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(93784, "26:03:04")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3545, "59:05")]
    public void A_guest_visit_drops_the_hours_in_its_last_one(int seconds, string shown) =>
        Assert.Equal(shown, UIBorrowGirlEventPopup.FormatTimeLeft(seconds));
}
