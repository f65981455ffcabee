namespace Qeth.Engine;

/// <summary>A character's manner of speaking, from which wordless lines are made.</summary>
sealed record Voice
{
    const float Loudness = 0.3f;

    // The two lowest resonances of the mouth, in hertz, for "ah", "eh", "ee", "oh", "oo" and a hum.
    static readonly (float Low, float High)[] Vowels =
    [
        (800, 1250),
        (560, 1900),
        (360, 2300),
        (520, 920),
        (380, 850),
        (280, 1100),
    ];

    public string Pitch { get; set; } = "A3";

    /// <summary>Semitones that a syllable may stray from the pitch.</summary>
    public float Range { get; set; } = 3;

    /// <summary>Syllables per second.</summary>
    public float Pace { get; set; } = 6;
    public int Syllables { get; set; } = 6;

    /// <summary>Semitones that the last syllable rises or falls.</summary>
    public float Ending { get; set; } = -2;

    /// <summary>From 0, clipped, to 1, with the syllables run together.</summary>
    public float Legato { get; set; } = 0.6f;
    public float Brightness { get; set; } = 1;
    public float Breath { get; set; } = 0.03f;
    public float Vibrato { get; init; }

    public Note[] Murmur(string lineKey)
    {
        var dice = new Random(StableHash(lineKey));
        var home = Phrase.ParsePitch(Pitch);
        var notes = new Note[Math.Max(2, Syllables + dice.Next(-1, 3))];
        double time = 0;
        var pitch = home + Range * dice.NextSingle();
        for (var i = 0; i < notes.Length; i++)
        {
            var isLast = i == notes.Length - 1;
            var length = (isLast ? 1.8f : 0.7f + 0.6f * dice.NextSingle()) / Pace;
            var next = isLast ? pitch + Ending : home + Range * (2 * dice.NextSingle() - 1);
            var held = length * float.Lerp(0.45f, 0.8f, Legato);
            var gain = Loudness * (0.75f + 0.25f * dice.NextSingle());
            var mouth = Mouth(Vowels[dice.Next(Vowels.Length)], Note.Frequency(pitch));
            notes[i] = new Note(mouth, time, held, pitch, isLast ? next : float.Lerp(pitch, next, 0.4f), gain, 0);

            var takesBreath = dice.Next(6) == 0;
            time += takesBreath ? length * 1.6f : length;
            pitch = next;
        }
        return notes;
    }

    Instrument Mouth((float Low, float High) vowel, float frequency)
    {
        var gains = Enumerable.Range(1, Instrument.MaxOvertones).Select(Gain).ToArray();
        var power = MathF.Sqrt(gains.Sum(gain => gain * gain));
        var overtones = gains.Select((gain, i) => new Overtone(i + 1, gain / power));
        return new Instrument(new Envelope(0.03f, 0.5f, 0.6f, 0.07f), [.. overtones])
        {
            Noise = Breath,
            Vibrato = Vibrato,
        };

        float Gain(int harmonic) =>
            1f / (harmonic * harmonic * harmonic)
            + Brightness
                * (1.6f * Resonance(harmonic * frequency, vowel.Low) + Resonance(harmonic * frequency, vowel.High))
                / harmonic;
    }

    static float Resonance(float frequency, float centre) => 1 / (1 + MathF.Pow((frequency - centre) / 130, 2));

    // string.GetHashCode changes from run to run, and a line must not.
    static int StableHash(string text) => text.Aggregate(17, (hash, letter) => unchecked(hash * 486187739 + letter));
}
