namespace Qeth.Game.Tutorials;

/// <summary>Fades an arrow in and then keeps it hopping.</summary>
/// <param name="animationTimeOffset">The seconds of the fade, and of each hop.</param>
/// <param name="animationCoordsOffset">How high it hops.</param>
public sealed class UITutorialArrowTweener(float animationTimeOffset, float animationCoordsOffset) : Component
{
    protected override void OnCreate()
    {
        var restingY = Node.Y;
        Node.Alpha = 0;
        this.Animate(0, 1, animationTimeOffset, alpha => Node.Alpha = alpha).Unscaled();
        this.Animate(restingY, restingY + animationCoordsOffset, animationTimeOffset / 2, y => Node.Y = y)
            .Delayed(animationTimeOffset)
            .Looped(yoyo: true)
            .Unscaled();
    }
}
