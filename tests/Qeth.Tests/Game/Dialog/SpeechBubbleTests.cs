/*
 * Tests how a speech bubble steps a dialogue line through printing, full text and its end, either
 * by taps or by itself. The player is booted by a field initialiser before the constructor adds
 * the bubble to a girl's page, and Dispose shuts the player down. The callbacks count in
 * completions, which starts at zero because xUnit builds a new instance for each test.
 */
using Qeth.Dev;
using Qeth.Game.Data;
using Qeth.Game.Dialog;
using Qeth.Protocol;

namespace Qeth.Tests.Dialog;

public sealed class SpeechBubbleTests : IDisposable
{
    readonly Player player = Player.Boot(new() { Profile = Preset.MidGame });
    readonly ReplicInfo line = new() { LocalizationKey = "flirt_tired", Type = ReplicType.Dialog };
    readonly UIReplicaElement bubble;
    int completions;

    public SpeechBubbleTests()
    {
        // JumpToGirl comes first, because the next line reads the girl it has selected.
        bubble = player.JumpToGirl(1).Add(new UIReplicaElement());
        bubble.Init(Maindata.Current.SelectedGirl!);
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void Three_taps_end_a_line_and_more_do_not_end_it_twice()
    {
        bubble.StartPrinting(line, 0.2f, 0.2f, _ => completions++, needHide: false);
        Assert.True(player.Sees("tap_hint"));
        // The first tap leaves the line printing and the second gives its full text. The callback
        // is still outstanding after the fourth.
        PrintingState[] states = [.. Enumerable.Range(0, 4).Select(_ => Tap())];
        // Once the player has tapped, the hint is not needed again.
        Assert.False(player.Sees("tap_hint"));
        Assert.Equal([PrintingState.Printing, .. Enumerable.Repeat(PrintingState.FullText, 3)], states);
        Assert.Equal(0, completions);

        player.Wait(0.3f);
        Tap();
        player.Wait(0.3f);
        Assert.Equal((1, true), (completions, bubble.Active));
    }

    [Fact]
    public void A_passing_line_leaves_by_itself_and_one_that_it_replaced_never_completes()
    {
        // Adding ten marks this callback: a total of 1 proves that only the second line completed,
        // where 10 or 11 would betray the first.
        bubble.StartPrinting(line, 0, 0, _ => completions += 10, needHide: true);
        player.Wait(1);
        bubble.StartPrinting(line, 0, 0, _ => completions++, needHide: true);

        // Each character counts for 0.09 s in all. With 20 characters the line lasts 1.8 s, so the
        // checks fall at 1.7 s and 1.9 s.
        player.Wait(Locale.Get(line.LocalizationKey).Length * (0.035f + 0.055f) - 0.1f);
        Assert.Equal((0, PrintingState.FullText), (completions, bubble.State));
        player.Wait(0.2f);
        Assert.Equal((1, false), (completions, bubble.Active));
    }

    [Fact]
    public void A_passing_line_may_hand_its_bubble_straight_to_the_next()
    {
        // The first line's callback starts the second, so hiding the first must not take the
        // bubble from its successor. The count stays 0 because the second line is still running.
        bubble.StartPrinting(
            line,
            0,
            0,
            _ => bubble.StartPrinting(line, 0, 0, _ => completions++, needHide: true),
            needHide: true
        );
        player.Wait(Locale.Get(line.LocalizationKey).Length * (0.035f + 0.055f) + 0.2f);

        Assert.Equal((0, true), (completions, bubble.Active));
        Assert.NotEqual(PrintingState.Hidden, bubble.State);
    }

    PrintingState Tap()
    {
        player.TapAt(default);
        return bubble.State;
    }
}
