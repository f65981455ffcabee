namespace Qeth.Engine;

/// <summary>What a <c>.sound.json</c> file says: tracks of notes, or a voice. See docs/content.md.</summary>
sealed record Score
{
    public PlaybackSettings? Playback { get; init; }
    public double Tempo { get; set; } = 60;
    public int BeatsPerBar { get; set; } = 4;

    /// <summary>How late the half beats fall, in beats.</summary>
    public double Swing { get; init; }
    public float Reverb { get; set; } = 0.2f;
    public Track[] Tracks { get; set; } = [];
    public Voice? Voice { get; init; }

    public bool IsLoop => Playback?.PlayMode == "Loop";

    /// <summary>In a loop, the shorter tracks repeat until the longest one ends.</summary>
    public (Note[] Notes, double Length) Perform()
    {
        var phrases = Tracks.Select(track => Phrase.Parse(string.Join(' ', track.Notes), BeatsPerBar)).ToArray();
        var beats = phrases.Select(phrase => phrase.Beats).DefaultIfEmpty().Max();
        if (Tempo <= 0 || beats <= 0)
            throw new FormatException("A sound needs a tempo above zero and at least one note.");

        var notes = Tracks.Zip(phrases, (track, phrase) => Perform(track, IsLoop ? phrase.RepeatedFor(beats) : phrase));
        return ([.. notes.SelectMany(track => track)], Seconds(beats));
    }

    IEnumerable<Note> Perform(Track track, Phrase phrase)
    {
        var instrument = Instrument.Named(track.Instrument);
        instrument = instrument with { Envelope = track.Envelope ?? instrument.Envelope };
        return phrase.Notes.Select(written => new Note(
            instrument,
            Start: Seconds(written.Beat) + written.PlaceInChord * track.Strum,
            Held: (float)(Seconds(written.Beat + written.Beats) - Seconds(written.Beat)),
            written.Pitch + track.Transpose,
            written.EndPitch + track.Transpose,
            written.Gain * track.Gain,
            track.Pan
        ));
    }

    double Seconds(double beat)
    {
        var nearnessToHalfBeat = 1 - Math.Abs(2 * (beat % 1) - 1);
        return (beat + Swing * nearnessToHalfBeat) * 60 / Tempo;
    }
}

/// <summary>Of the settings that go into the resource catalogue, the one that the notes depend on.</summary>
sealed record PlaybackSettings(string? PlayMode);

sealed record Track(string Instrument, string[] Notes)
{
    public float Gain { get; set; } = 0.3f;
    public float Pan { get; init; }
    public float Transpose { get; init; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; init; }
    public Envelope? Envelope { get; init; }
}
