/*
 * Turns a track's text into notes timed in beats, which Score then converts to seconds. Parse
 * walks the words with a running beat and hands each chord to ParseChord, which reads its pitches
 * through ParsePitch. In a loop, Score passes the longest track's beats to RepeatedFor so that all
 * tracks end together. Malformed text ends in a FormatException.
 */
using System.Globalization;

namespace Qeth.Engine;

sealed record WrittenNote(double Beat, double Beats, float Pitch, float EndPitch, float Gain, int PlaceInChord);

/// <summary>A line of written notes, such as <c>C5:0.5 E5 G5+C6:1 -:2 | A4>C5:4</c>.</summary>
sealed record Phrase(IReadOnlyList<WrittenNote> Notes, double Beats)
{
    const float SoftGain = 0.55f;
    const double Tolerance = 0.001;

    public static Phrase Parse(string text, int beatsPerBar)
    {
        var notes = new List<WrittenNote>();
        double beat = 0;
        // A length holds until the next one is written, across rests and bar lines too: in "C5:0.5
        // E5" both last half a beat.
        double length = 1;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                // The remainder is the signed distance to the nearest bar line, so a rounding
                // error on either side passes: 3.9999 gives -0.0001 in a bar of 4.
                if (Math.Abs(Math.IEEERemainder(beat, beatsPerBar)) > Tolerance)
                    throw new FormatException($"The bar that ends on beat {beat} does not have {beatsPerBar} beats.");
                continue;
            }

            var parts = word.Split(':');
            // Signs and exponents are refused, so "-1" throws instead of moving the beat
            // backwards.
            if (parts.Length > 1)
                length = double.Parse(parts[1], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
            if (parts[0] != "-")
                notes.AddRange(ParseChord(parts[0], beat, length));
            beat += length;
        }
        return new Phrase(notes, beat);
    }

    /// <summary>A name such as <c>C4</c>, <c>F#5</c> or <c>Bb2</c> as semitones.</summary>
    public static float ParsePitch(string name)
    {
        // The position in the string is the number of semitones above C: D is 2, F is 5, B is 11.
        var step = name is [>= 'A' and <= 'G', ..] ? "C D EF G A B".IndexOf(name[0]) : -1;
        int? accidental = name switch
        {
            [_, _] => 0,
            [_, '#', _] => 1,
            [_, 'b', _] => -1,
            _ => null,
        };
        if (step < 0 || accidental is null || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"\"{name}\" is not a note.");
        // C4 gives 12 * 5 + 0 = 60, and Bb2 gives 36 + 11 - 1 = 46.
        return 12 * (name[^1] - '0' + 1) + step + accidental.Value;
    }

    public Phrase RepeatedFor(double beats)
    {
        // Only whole rounds fit: 4 beats go into 16 four times, but 3 round to five, which makes
        // 15 and throws.
        var rounds = Beats > 0 ? (int)Math.Round(beats / Beats) : 0;
        if (Math.Abs(rounds * Beats - beats) > Tolerance)
            throw new FormatException($"A track of {Beats} beats does not fit a loop of {beats}.");
        var notes = Enumerable
            .Range(0, rounds)
            .SelectMany(round => Notes.Select(note => note with { Beat = note.Beat + round * Beats }));
        return new Phrase([.. notes], beats);
    }

    /// <summary>
    /// A leading ~ softens the whole chord. Without a &gt; both ends are the same pitch, so nothing
    /// glides. The place counts from 0 and is multiplied by the track's strum.
    /// </summary>
    static IEnumerable<WrittenNote> ParseChord(string chord, double beat, double length)
    {
        var gain = chord.StartsWith('~') ? SoftGain : 1;
        return chord
            .TrimStart('~')
            .Split('+')
            .Select(note => note.Split('>'))
            .Select(
                (ends, place) => new WrittenNote(beat, length, ParsePitch(ends[0]), ParsePitch(ends[^1]), gain, place)
            );
    }
}
