namespace Qeth.Game.Sound;

/// <summary>One channel of the sound manager: free, waiting for its sound's offset, or playing.</summary>
public sealed class SoundSource : Component
{
    readonly AudioSource source = new();
    SoundResourceData? data;
    double startTimestamp;
    float duration;
    bool hasStarted;

    public Signal OnStartPlay { get; } = new();
    public Signal OnCompletePlay { get; } = new();

    /// <summary>The number of its last play; smaller is older.</summary>
    public int Id { get; private set; }
    public bool IsFree => data is null;
    public string? SoundId => data?.Id;

    public float SourceVolume
    {
        get => source.Volume;
        set => source.Volume = Math.Min(value, SourceMaxVolume);
    }

    /// <summary>Lowering the cap turns the sound down at once; raising it only helps the next one.</summary>
    public float SourceMaxVolume
    {
        get;
        set
        {
            field = value;
            SourceVolume = source.Volume;
        }
    } = 1;

    public void Mute(bool shouldMute) => source.Mute = shouldMute;

    /// <summary>Replaces the current sound; the new one starts at an update. False when it has no clip.</summary>
    /// <param name="lineKey">For a girl's voice, the line that she says.</param>
    public bool Play(int id, SoundResourceData sound, string lineKey = "")
    {
        Stop();
        if (sound.GetResource<AudioClip>()?.Speak(lineKey) is not { } clip)
        {
            OnCompletePlay.Raise();
            MainLogger.Log(LogErrorType.Info, "Can't find clip " + sound.Id);
            return false;
        }

        (Id, data) = (id, sound);
        source.Clip = clip;
        source.Loop = sound.PlayMode == SoundPlaymode.Loop;
        duration = sound.Duration > 0 ? sound.Duration : clip.Length;
        startTimestamp = Time.Unscaled + Math.Max(0, sound.Offset);
        SourceVolume = sound.Volume;
        return true;
    }

    /// <summary>Ends a sound that has started. One that is still waiting will play all the same.</summary>
    public void Stop()
    {
        if (!hasStarted)
            return;
        (data, hasStarted) = (null, false);
        source.Clip = null;
        SourceVolume = 1;
        // Last, so that a listener may start the next sound here.
        OnCompletePlay.Raise();
    }

    protected override void OnCreate() => Node.Attach(source);

    protected override void Update()
    {
        var now = Time.Unscaled;
        if (IsFree || now < startTimestamp)
            return;

        // Timed from the real start: a slow frame must not swallow a short sound.
        if (!hasStarted)
            (startTimestamp, hasStarted) = (now, true);

        if (!source.Loop && now >= startTimestamp + duration)
            Stop();
        else if (!source.IsPlaying)
        {
            source.Play();
            OnStartPlay.Raise();
        }
    }
}
