/*
 * Maps plain progress to eased progress: the In curves are formulas, and the quadratic, cubic and
 * Back variants are derived from them by calling At again through Mirrored or BothEnds.
 */
namespace Qeth.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack rise to about 1.1 near 0.58, so
    /// eased values can leave 0 to 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a plain progress <paramref name="t"/> from 0 to 1.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.InOutQuad => BothEnds(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirrored(Ease.InCubic, t),
            Ease.InOutCubic => BothEnds(Ease.InCubic, t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t * t) * (1 - t / 2),
            _ => t,
        };

    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Each half plays the curve at double speed and half height: InOutQuad gives 0.125 at 0.25 and
    /// 0.875 at 0.75.
    /// </summary>
    static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;
}
