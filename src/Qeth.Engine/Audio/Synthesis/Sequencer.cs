using System.Runtime.InteropServices;

namespace Qeth.Engine;

/// <summary>Walks through a clip block by block, starting each note when its time comes.</summary>
sealed class Sequencer(AudioClip clip, bool loop)
{
    const double BlockSeconds = (double)AudioMixer.BlockFrames / AudioMixer.SampleRate;

    readonly List<Tone> tones = [];
    double time;
    int next;

    /// <summary>
    /// Adds one block to <paramref name="block"/>, or only keeps time when that is empty. False after the last note.
    /// </summary>
    public bool Advance(Span<float> block)
    {
        StartDueNotes();
        for (var i = tones.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(tones)[i].Advance(block))
                tones.RemoveAt(i);
        }

        time += BlockSeconds;
        // Tones outlive the round that started them, so a loop has no seam.
        if (loop && time >= clip.Length)
            (time, next) = (time - clip.Length, 0);
        return loop || next < clip.Notes.Length || tones.Count > 0;
    }

    void StartDueNotes()
    {
        for (; next < clip.Notes.Length && clip.Notes[next].Start <= time; next++)
            tones.Add(new Tone(clip.Notes[next], seed: next));
    }
}
