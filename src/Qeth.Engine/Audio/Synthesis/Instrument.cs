/*
 * Holds the fixed table of timbres that tracks pick from by name. Score looks up a track's
 * instrument once, swaps in the track's own envelope if it has one, and hands the result to each
 * note of the track. The envelope's release also decides how long a note lasts after it is let go,
 * so changing it here lengthens or shortens clips that do not loop.
 */
namespace Qeth.Engine;

/// <summary>A sine at <paramref name="Ratio"/> times the note's frequency that loses <paramref name="Fade"/> per second.</summary>
readonly record struct Overtone(float Ratio, float Gain, float Fade = 0);

/// <summary>A timbre: a few sines and a band of noise around the note, under one envelope.</summary>
sealed record Instrument(Envelope Envelope, params Overtone[] Overtones)
{
    /// <summary>
    /// The longest list in the table, that of the reed, has six.
    /// </summary>
    public const int MaxOvertones = 12;

    /// <summary>
    /// Brush and air set this to 1 and list no overtones, so noise is all they sound of.
    /// </summary>
    public float Noise { get; init; }

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>
    /// Envelope numbers run attack, decay, sustain, release. With sustain at 0 a held note still
    /// dies away: the bell is down to about 2% (e^-4) after its 1.3 seconds of decay. Ratios just
    /// off a whole number beat slowly against their neighbour, as 1 and 1.004 do at 1.76 Hz on a
    /// 440 Hz note. An unknown name fails the whole clip.
    /// </summary>
    public static Instrument Named(string name) =>
        name switch
        {
            "sine" => new(new(0.006f, 0.4f, 0, 0.08f), new Overtone(1, 1), new(2, 0.08f)),
            "bell" => new(new(0.004f, 1.3f, 0, 0.9f), new(1, 0.9f), new(2, 0.18f, 4), new(4, 0.07f, 14)),
            "marimba" => new(new(0.003f, 0.6f, 0, 0.4f), new(1, 1), new(3.98f, 0.22f, 32), new(2, 0.06f, 8)),
            "vibes" => new(new(0.005f, 3.2f, 0, 0.6f), new(1, 0.75f), new(1.004f, 0.2f), new(4, 0.13f, 7)),
            "harp" => new(
                new(0.005f, 1.7f, 0, 0.7f),
                new(1, 0.75f),
                new(2, 0.34f, 3),
                new(3, 0.17f, 6),
                new(4, 0.08f, 10),
                new(5, 0.04f, 16)
            ),
            "keys" => new(
                new(0.007f, 3.6f, 0, 0.3f),
                new(1, 0.75f),
                new(2.002f, 0.3f, 1.5f),
                new(3, 0.1f, 3),
                new(4, 0.05f, 5),
                new(7, 0.025f, 18)
            ),
            "bass" => new(
                new(0.01f, 1.6f, 0.15f, 0.12f),
                new(1, 0.75f),
                new(2, 0.42f, 1.5f),
                new(3, 0.17f, 4),
                new(4, 0.07f, 8)
            ),
            "pad" => new(
                new(0.6f, 4, 0.7f, 0.9f),
                new(0.998f, 0.5f),
                new(1.002f, 0.3f),
                new(2.003f, 0.18f),
                new(2.996f, 0.07f)
            ),
            "flute" => new(new(0.05f, 1.2f, 0.65f, 0.16f), new(1, 0.85f), new(2, 0.2f), new(3, 0.07f))
            {
                Noise = 0.03f,
                Vibrato = 0.13f,
            },
            "reed" => new(
                new(0.04f, 1.2f, 0.7f, 0.14f),
                new(1, 0.65f),
                new(1.004f, 0.18f),
                new(2, 0.2f),
                new(3, 0.2f),
                new(4, 0.06f),
                new(5, 0.05f)
            ),
            "drum" => new(new(0.003f, 0.3f, 0, 0.1f), new(1, 1), new(2, 0.25f, 25)),
            "brush" => new(new Envelope(0.008f, 0.14f, 0, 0.06f)) { Noise = 1 },
            "air" => new(new Envelope(0.12f, 0.9f, 0, 0.25f)) { Noise = 1 },
            _ => throw new FormatException($"There is no instrument called \"{name}\"."),
        };
}
