namespace Qeth.Engine;

/// <summary>White noise through a band-pass filter: breath, brushes and whooshes.</summary>
struct NoiseBand(int seed)
{
    const float Damping = 0.7f;

    // The filter would ring out of control above this.
    const float HighestCentre = 6000;

    uint state = unchecked((uint)seed * 2654435761);
    float low;
    float band;
    float smoothed;
    float level;

    public void AddTo(Span<float> samples, float centre, float targetLevel)
    {
        var tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(centre, HighestCentre) / AudioMixer.SampleRate);
        // A low band holds less of the noise, so it is turned up to match.
        var makeUp = 0.9f / MathF.Sqrt(tuning);
        var ramp = (targetLevel - level) / samples.Length;
        foreach (ref var sample in samples)
        {
            state = unchecked(state * 1664525 + 1013904223);
            var white = unchecked((int)state) / (float)int.MaxValue;
            low += tuning * band;
            band += tuning * (white - low - Damping * band);
            smoothed += tuning * (band - smoothed);
            level += ramp;
            sample += smoothed * makeUp * level;
        }
    }
}
