using System.Text.RegularExpressions;

namespace Qeth.Game.Sound;

public sealed partial class SoundManager
{
    /// <summary>True when the line was started; only then is <paramref name="onCompletePlaying"/> ever called.</summary>
    public bool PlayReplica(
        string sourceID,
        GirlStaticData? girl,
        bool shouldInterruptAnotherReplica,
        Action? onCompletePlaying = null
    )
    {
        if (!IsInited)
            return false;
        var source = replicaSoundSource;
        var mayPlay = source.IsFree ? girl is not null : shouldInterruptAnotherReplica;
        if (!mayPlay || !Speak(source, sourceID))
            return false;

        source.OnCompletePlay.Subscribe(this, CompleteOnce);
        return true;

        void CompleteOnce()
        {
            source.OnCompletePlay.Unsubscribe(CompleteOnce);
            onCompletePlaying?.Invoke();
        }
    }

    public void PlayReplica(string sourceID, bool shouldInterruptAnotherReplica)
    {
        if (IsInited && (replicaSoundSource.IsFree || shouldInterruptAnotherReplica))
            Speak(replicaSoundSource, sourceID);
    }

    public void StopReplica() => replicaSoundSource?.Stop();

    bool Speak(SoundSource source, string lineKey) =>
        FindVoice(lineKey) is { } voice && source.Play(idCount++, voice, lineKey);

    // A line without a sound of its own is murmured by the girl that its key names. Nobody else has a voice.
    static SoundResourceData? FindVoice(string lineKey) =>
        FindSound(lineKey, ignoreNotFound: true)
        ?? (
            GirlPrefix().Match(lineKey) is { Success: true } girl
                ? FindSound(girl.Value + "voice", ignoreNotFound: true)
                : null
        );

    [GeneratedRegex("^girl_[0-9]+_")]
    private static partial Regex GirlPrefix();
}
