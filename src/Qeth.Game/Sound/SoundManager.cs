/*
 * Routes each sound to a channel by the type in its resource data: one channel each for music and
 * ambience, a pool for effects. Voice lines have their own channel, which the replica methods feed
 * and whose start and end signals lower and lift the effects' volume cap. Init must run first;
 * until then play requests are ignored.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qeth.Game.Sound;

/// <summary>Plays every sound by resource id: a pool of effects, the music, the ambience and the girls' voices.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    public const int SoundSourcesCount = 20;
    const float VolumeUnderReplica = 0.25f;

    readonly List<SoundSource> soundSources = [];
    SoundSource? musicSoundSource;
    SoundSource? ambientSoundSource;
    SoundSource? replicaSoundSource;
    /// <summary>
    /// Grows with each play on every channel, so among the effect sources a smaller Id means an
    /// older sound; SourceFor relies on this.
    /// </summary>
    int idCount;

    [MemberNotNullWhen(true, nameof(replicaSoundSource))]
    bool IsInited => replicaSoundSource is not null;

    public void Init()
    {
        // A second run would add another 20 sources to the pool and replace the channels that may
        // be playing.
        if (IsInited)
            return;
        for (var i = 0; i < SoundSourcesCount; i++)
            soundSources.Add(CreateSource("SoundSource" + i));
        musicSoundSource = CreateSource("MusicSoundSource");
        ambientSoundSource = CreateSource("AmbientSoundSource");
        // IsInited tests this field, so it turns true only here, once the pool, music and ambience
        // exist.
        replicaSoundSource = CreateSource("ReplicaSoundSource");
        // An effect playing at 0.8 drops to 0.25 when a line starts and stays there after it ends;
        // sounds started later get their full volume.
        replicaSoundSource.OnStartPlay.Subscribe(this, () => CapEffects(VolumeUnderReplica));
        replicaSoundSource.OnCompletePlay.Subscribe(this, () => CapEffects(1));
    }

    public void PlaySound(string resourceId, bool inParallelWithReplica = true, bool canInterruptReplica = false)
    {
        if (!IsInited)
            return;
        if (FindSound(resourceId) is { } data)
            PlaySound(data, inParallelWithReplica, canInterruptReplica);
        else
            Log.Warning("Can't find data " + resourceId);
    }

    public void PlaySound(SoundResourceData? data, bool inParallelWithReplica = true, bool canInterruptReplica = false)
    {
        if (data is null || !IsInited)
            return;
        if (!replicaSoundSource.IsFree && !inParallelWithReplica)
        {
            if (!canInterruptReplica)
                return;
            // Silences the line without stopping it: it keeps its channel, and its completion
            // signal still comes when it ends.
            replicaSoundSource.SourceVolume = 0;
        }

        if (SourceFor(data.SoundType) is { } source)
            source.Play(idCount++, data);
        else
            MainLogger.Log(
                LogErrorType.Warning,
                $"Can't find free sound source type {data.SoundType} for sound with id {data.Id}"
            );
    }

    /// <summary>Starts the track from its beginning, also when it is the one playing.</summary>
    public void PlayMusic(string key)
    {
        if (!IsInited)
            return;
        if (FindSound(key) is { } data)
            PlaySound(data);
        else
            MainLogger.Log(LogErrorType.NotCriticalError, $"Can't find sound resource with id = {key}");
    }

    // The sound's own type picks the channel, so ambience is asked for just as music is.
    public void PlayAmbient(string key) => PlayMusic(key);

    public void StopMusic() => musicSoundSource?.Stop();

    public void ClearAmbient() => ambientSoundSource?.Stop();

    /// <summary>
    /// True means audible, despite the method's name: MuteSounds(true) unmutes music, ambience and
    /// effects and stores the setting. Voices have their own switch.
    /// </summary>
    public void MuteSounds(bool isOn)
    {
        musicSoundSource?.Mute(!isOn);
        ambientSoundSource?.Mute(!isOn);
        foreach (var source in soundSources)
            source.Mute(!isOn);
        Settings.IsSoundOn = isOn;
    }

    public void MuteReplicas(bool isOn)
    {
        replicaSoundSource?.Mute(!isOn);
        Settings.IsReplicasOn = isOn;
    }

    static SettingsData Settings => StaticData.Data.SettingsData;

    static SoundResourceData? FindSound(string id, bool ignoreNotFound = false) =>
        ResourceManager.Instance.GetBaseResource<SoundResourceData>(id, ignoreNotFound);

    SoundSource CreateSource(string name) => Node.Add(new Node { Name = name }).Attach(new SoundSource());

    /// <summary>
    /// With no effect source free, the one with the lowest Id is cut off: of 7, 9 and 12, the sound
    /// numbered 7 gives way. An unlisted type yields null, which PlaySound logs.
    /// </summary>
    SoundSource? SourceFor(SoundType type) =>
        type switch
        {
            SoundType.Music => musicSoundSource,
            SoundType.Ambient => ambientSoundSource,
            SoundType.SFX => soundSources.Find(source => source.IsFree) ?? soundSources.MinBy(source => source.Id),
            _ => null,
        };

    void CapEffects(float volume)
    {
        foreach (var source in soundSources)
            source.SourceMaxVolume = volume;
    }
}
