namespace Qeth.Engine;

/// <summary>How a note swells and dies. <paramref name="Sustain"/> is a level; the others are seconds.</summary>
sealed record Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public float Level(float time, float held)
    {
        var rise = time >= Attack ? 1 : time / Attack;
        var body = Sustain + (1 - Sustain) * MathF.Exp(-4 * time / Decay);
        var fall = time <= held ? 1 : MathF.Max(0, 1 - (time - held) / Release);
        return rise * body * fall * fall;
    }
}
