namespace Qeth.Game.Match3;

partial class UIMatch3Window
{
    /// <summary>The girl comments on a big move, unless she is still talking.</summary>
    public void ShowReplic(int destroyedGemsCount)
    {
        if (bubble.State != PrintingState.Hidden || Match.GameMode == MatchGameMode.DungeonEventGame)
            return;
        if (SequenceReplic(ReplicType.SuperGemReplics) is not { } replica)
            return;
        SoundManager.Instance.PlayReplica(replica.LocalizationKey, Girl, shouldInterruptAnotherReplica: true);
        bubble.StartPrinting(replica);
    }

    // Her lines come round in order, across matches and runs, so that she does not repeat herself.
    static ReplicInfo? SequenceReplic(ReplicType type)
    {
        var replicas = Girl
            .Replics.Where(replica => replica.Type == type)
            .OrderBy(replica => replica.LocalizationKey, StringComparer.Ordinal)
            .ToList();
        if (replicas.Count == 0)
            return null;
        var key = $"girl_{Girl.Id}_last_super_gem_replica_number";
        var index = Prefs.GetInt(key) is >= 0 and var stored && stored < replicas.Count ? stored : 0;
        Prefs.SetInt(key, index + 1);
        return replicas[index];
    }
}
