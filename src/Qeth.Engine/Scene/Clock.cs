namespace Qeth.Engine;

/// <summary>A scene's frame time and calendar time. Game code reads it through <see cref="Time"/>.</summary>
public sealed class Clock(TimeProvider calendar)
{
    public TimeProvider Calendar { get; } = calendar;
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double Unscaled { get; private set; }
    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        Unscaled += UnscaledDelta;
        Now += Delta;
    }
}
