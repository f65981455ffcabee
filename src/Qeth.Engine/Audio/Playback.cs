namespace Qeth.Engine;

/// <summary>One clip on its way through the mixer. The game steers it; the audio thread plays it.</summary>
public sealed class Playback
{
    // Silence to full volume takes about 40 ms, so that muting or stopping never clicks.
    const float VolumeStep = AudioMixer.BlockFrames / (0.04f * AudioMixer.SampleRate);

    readonly Sequencer sequencer;
    readonly float reverb;
    volatile float volume;
    volatile bool stopped;
    float level;

    internal Playback(AudioClip clip, float volume, bool loop)
    {
        sequencer = new Sequencer(clip, loop);
        reverb = clip.Reverb;
        this.volume = level = volume;
    }

    public float Volume
    {
        get => volume;
        set => volume = value;
    }

    public void Stop() => stopped = true;

    /// <summary>Adds the next block to the mix; false once there is nothing more to hear.</summary>
    internal bool MixInto(Span<float> mix, Span<float> reverbSend)
    {
        var from = level;
        level = Math.Clamp(stopped ? 0 : volume, level - VolumeStep, level + VolumeStep);
        if (from <= 0 && level <= 0)
            return sequencer.Advance([]) && !stopped;

        Span<float> block = stackalloc float[mix.Length];
        var hasMore = sequencer.Advance(block);
        for (var frame = 0; frame < AudioMixer.BlockFrames; frame++)
        {
            var gain = float.Lerp(from, level, (float)frame / AudioMixer.BlockFrames);
            var left = block[2 * frame] * gain;
            var right = block[2 * frame + 1] * gain;
            mix[2 * frame] += left;
            mix[2 * frame + 1] += right;
            reverbSend[frame] += (left + right) * reverb;
        }
        return hasMore;
    }
}
