/*
 * Pops a node in from nothing when asked for the showing animation; every other type returns at
 * once.
 */
namespace Qeth.Game.UI;

public enum UIAnimationType
{
    None,
    Showing,
    Closing,
    Changing,
}

/// <summary>The pop with which a window appears.</summary>
public sealed class UIAnimation : Component
{
    const float StepSeconds = 0.15f;

    Tween? animationTweener;

    public void PlayAnimation(UIAnimationType type)
    {
        if (type != UIAnimationType.Showing)
            return;
        // A sequence still running would compete for the same scale, so it is stopped before the
        // reset.
        animationTweener?.Kill();
        Node.Scale = Vector2.Zero;
        // Overshoots to 1.05 before settling at 1; three steps of 0.15 make 0.45 seconds.
        animationTweener = this.Sequence()
            .Then(Node.ScaleTo(0.8f, StepSeconds))
            .Then(Node.ScaleTo(1.05f, StepSeconds))
            .Then(Node.ScaleTo(1, StepSeconds));
    }
}
