/*
 * Drives a comic strip on a bare scene and reads its state back as one character for each panel.
 * Play builds the strip, starts it at a chosen group and counts its endings; Tap raises the
 * strip's button, lets 0.1 seconds pass and returns Panels. The tests compare such strings after
 * taps and after stretches of game time. The strip and the ending count are fields, so Play has to
 * come before Tap or Panels.
 */
using Qeth.Engine;
using Qeth.Game.Girls;
using static Qeth.Game.Girls.ComicsControlType;

namespace Qeth.Tests.Girls;

public sealed class ComicsTests : IDisposable
{
    const float Fade = 0.5f;
    const float Pause = 1;

    readonly ContentScene game = new();
    UIComicsElement strip = null!;
    int endings;

    /// <summary>A character for each panel: # shown, + fading in, . hidden.</summary>
    string Panels =>
        string.Concat(
            strip
                .Tree()
                .Where(node => node.Name == "panel" + node.X)
                .Select(panel =>
                    panel.Children[0].Alpha switch
                    {
                        0 => '.',
                        1 => '#',
                        _ => '+',
                    }
                )
        );

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_finishes_the_running_item_and_the_tap_after_the_last_ends_the_strip()
    {
        // The first panel is still fading when the tap comes, so "#+." means that one tap
        // completed it and started the second.
        Play(ComicsGroup.NONE, BY_TAP | BY_TIME, BY_TAP, BY_TAP);
        Assert.Equal("#+.", Tap());
        game.Run(5);
        Assert.Equal("##.", Panels);
        Assert.Equal(("##+", 0), (Tap(), endings));
        Tap();
        Assert.Equal((true, 1), (strip.IsDestroyed, endings));
    }

    [Fact]
    public void A_timed_item_moves_on_by_itself_and_cannot_be_hurried_into_another()
    {
        // An item that is BY_TIME alone ignores the tap: its panel is still "+" afterwards.
        Play(ComicsGroup.NONE, BY_TIME, BY_TIME);
        Assert.Equal("+.", Tap());
        // With the 0.1 seconds in Tap this makes 1.4, just short of the 1.5 of fade and pause; the
        // next 0.3 crosses it.
        game.Run(Fade + Pause - 0.2f);
        Assert.Equal("#.", Panels);
        game.Run(0.3f);
        Assert.Equal("#+", Panels);
        // Time alone does not end the strip, even when its last item is BY_TIME.
        game.Run(5);
        Assert.Equal(0, endings);
    }

    [Fact]
    public void A_later_group_starts_with_the_earlier_ones_shown_and_ends_before_the_next()
    {
        Play(ComicsGroup.SECOND, BY_TIME, BY_TAP, BY_TAP);
        game.Run(0.1f);
        Assert.Equal("#+.", Panels);
        Tap();
        Assert.Equal(1, endings);
    }

    // Each panel is a group of its own.
    void Play(ComicsGroup group, params ComicsControlType[] controls)
    {
        var pieces = controls.Select((_, index) => new ComicsPiece($"panel{index}", X: index, Y: 0, 100, 100));
        var items = controls.Select(
            (control, index) =>
                new ComicsItemInfo
                {
                    Target = $"panel{index}",
                    Order = index,
                    ComicsGroup = ComicsGroup.FIRST + index,
                    ControlType = control,
                    Action = ComicsAction.Appear,
                    Duration = Fade,
                    Offset = Pause,
                }
        );
        // The items go in backwards, so the strip has to play them by Order and not by their place
        // in the list.
        strip = game.Scene.Root.Add(new UIComicsElement(new("kit_page", [.. pieces], [.. items.Reverse()])));
        strip.Init(() => endings++, group);
    }

    string Tap()
    {
        strip.Find<Button>()!.Clicked.Raise();
        game.Run(0.1f);
        return Panels;
    }
}
