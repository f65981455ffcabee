using System.Collections.Concurrent;

namespace Qeth.Engine;

/// <summary>
/// Sums whatever is playing into the samples that an audio device pulls. Clips are synthesised as they are heard, on
/// the device's thread, so no frame waits for a sound and no samples are kept in memory.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Pitches and levels are worked out once for this many frames, and ramped in between.</summary>
    internal const int BlockFrames = 128;

    const float LimiterKnee = 0.7f;

    readonly ConcurrentQueue<Playback> started = new();
    readonly List<Playback> playing = [];
    readonly Reverb reverb = new();
    readonly float[] block = new float[BlockFrames * Channels];
    readonly float[] reverbSend = new float[BlockFrames];
    int unread;

    /// <summary>Starts a clip from its beginning. Safe to call while another thread reads.</summary>
    public Playback Play(AudioClip clip, float volume = 1, bool loop = false)
    {
        var playback = new Playback(clip, volume, loop);
        started.Enqueue(playback);
        return playback;
    }

    /// <summary>Fills <paramref name="samples"/> with interleaved stereo within ±1. One thread at a time.</summary>
    public void Read(Span<float> samples)
    {
        while (!samples.IsEmpty)
        {
            if (unread == 0)
                MixBlock();
            var count = Math.Min(unread, samples.Length);
            block.AsSpan(block.Length - unread, count).CopyTo(samples);
            unread -= count;
            samples = samples[count..];
        }
    }

    void MixBlock()
    {
        while (started.TryDequeue(out var playback))
            playing.Add(playback);

        Array.Clear(block);
        Array.Clear(reverbSend);
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].MixInto(block, reverbSend))
                playing.RemoveAt(i);
        }

        reverb.MixInto(block, reverbSend);
        foreach (ref var sample in block.AsSpan())
            sample = Limit(sample);
        unread = block.Length;
    }

    // A board full of bursting gems is rounded off rather than clipped.
    static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * excess / (Headroom + excess), sample);
    }
}
