namespace Qeth.Engine;

/// <summary>What a routine yields to wait. Yielding null waits one frame; yielding an enumerator runs it to its end.</summary>
public static class Wait
{
    // Frame times are sums of floats; without this a wait of whole frames would often last one frame more.
    const double Tolerance = 1e-4;

    /// <summary>Resumes after this frame's routines and tweens.</summary>
    public static object EndOfFrame { get; } = new();

    public static IWaitable Seconds(float seconds)
    {
        var clock = Scene.Current.Clock;
        var end = clock.Now + seconds - Tolerance;
        return Until(() => clock.Now >= end);
    }

    public static IWaitable RealSeconds(float seconds)
    {
        var clock = Scene.Current.Clock;
        var end = clock.Unscaled + seconds - Tolerance;
        return Until(() => clock.Unscaled >= end);
    }

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}
