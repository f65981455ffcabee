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

    // A line that the catalogue has no sound for is not heard. The key goes along, as a voice murmurs each line its
    // own way.
    bool Speak(SoundSource source, string lineKey) =>
        FindSound(lineKey, ignoreNotFound: true) is { } voice && source.Play(idCount++, voice, lineKey);
}
