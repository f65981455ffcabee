/*
 * Slides a knob and fades a rose track to match a toggle's state; ShowState drives both from one
 * tweened value.
 */
namespace Qeth.Game.UI;

/// <summary>The kit's on-off control.</summary>
public sealed class Switch : Toggle
{
    const float Travel = 32;

    readonly Image lit;
    readonly Node knob;

    public Switch()
    {
        Add(new Box(Theme.Muted.WithAlpha(0.55f), 40).Fill());
        lit = Add(new Image(Art.Sprite("kit_bar_rose")).Fill().Faded(0));
        knob = Add(new Box(Theme.Cream, 30).Sized(60).At(-Travel, 0));
        this.Sized(140, 76);
    }

    protected override void ShowState()
    {
        base.ShowState();
        var seconds = IsHovered ? 0.12f : 0;
        // Ends a slide still running, which would otherwise go on writing the same two properties.
        knob.KillTweens();
        // One value moves both: at 0 the knob is at -32, at 0.5 at 0, at 1 at 32. It starts from
        // the current alpha, so a reversed slide continues from where it was.
        var slide = knob.Animate(
            lit.Alpha,
            IsOn ? 1 : 0,
            seconds,
            on => (lit.Alpha, knob.X) = (on, (2 * on - 1) * Travel)
        );
        // Without a hover the change is immediate, so the end values are applied here.
        if (seconds == 0)
            slide.Kill(complete: true);
    }
}
