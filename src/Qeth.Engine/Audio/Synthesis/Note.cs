namespace Qeth.Engine;

/// <summary>Times are seconds; pitches are semitones, with middle C at 60, and glide from the first to the second.</summary>
sealed record Note(Instrument Instrument, double Start, float Held, float Pitch, float EndPitch, float Gain, float Pan)
{
    public double End => Start + Held + Instrument.Envelope.Release;

    public static float Frequency(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);
}
