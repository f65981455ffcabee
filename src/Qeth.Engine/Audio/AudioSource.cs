namespace Qeth.Engine;

/// <summary>
/// Plays one clip at a time through the scene's <see cref="AudioMixer"/>. Whether it is playing follows the scene's
/// clock, so a scene without a mixer behaves the same and synthesises nothing.
/// </summary>
public sealed class AudioSource : Component
{
    Playback? playback;
    double endTime;

    /// <summary>Setting a clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            playback?.Volume = AudibleVolume;
        }
    } = 1;

    /// <summary>A muted source keeps its volume and its place in the clip.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            playback?.Volume = AudibleVolume;
        }
    }

    public bool IsPlaying => Scene.Clock.Unscaled < endTime;

    float AudibleVolume => Mute ? 0 : Volume;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        endTime = Loop ? double.PositiveInfinity : Scene.Clock.Unscaled + Clip.Length;
        playback = Scene.TryGet<AudioMixer>()?.Play(Clip, AudibleVolume, Loop);
    }

    public void Stop()
    {
        playback?.Stop();
        playback = null;
        endTime = 0;
    }

    protected override void OnDisable() => Stop();
}
