namespace Qeth.Engine;

/// <summary>The current scene's clock. Durations are in seconds.</summary>
public static class Time
{
    static Clock Clock => Scene.Current.Clock;

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>The length of this frame in real time.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Game time since the scene started.</summary>
    public static double Now => Clock.Now;

    /// <summary>Real time since the scene started.</summary>
    public static double Unscaled => Clock.Unscaled;

    public static long Frame => Clock.Frame;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTime UtcNow => Clock.Calendar.GetUtcNow().UtcDateTime;
    public static long UnixSeconds => Clock.Calendar.GetUtcNow().ToUnixTimeSeconds();
}
