namespace Qeth.Backend.State;

/// <summary>One occurrence of a recurring event or promotion, told from the others by its end.</summary>
class Run
{
    public DateTime EndsAt;
    public bool IsAnnounced;
    public bool IsDismissed;

    /// <summary>The same run while it lasts, a fresh one when another has begun, and null when none is on.</summary>
    public static T? Renewed<T>(T? current, DateTime? endsAt)
        where T : Run, new() =>
        endsAt is not { } end ? null
        : current?.EndsAt == end ? current
        : new T { EndsAt = end };
}

sealed class PuzzleDay : Run
{
    public int Berries;
}

sealed class DungeonRun : Run
{
    public HashSet<int> PaidParts = [];
    public HashSet<int> ClearedLevels = [];
}
