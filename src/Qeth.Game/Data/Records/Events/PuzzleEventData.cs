namespace Qeth.Game.Data;

public class PuzzleEventData
{
    /// <summary>Berries for each crystal spent.</summary>
    public float ScorePerHard;

    /// <summary>Berries for each whole unit of a pack's price.</summary>
    public float ScorePerDollars;

    /// <summary>By the first of the places they are given for.</summary>
    public Dictionary<int, List<PuzzleEventRangeReward>> Rewards = [];
    public int? GirlId;
    public int? PhotoId;
}

public class PuzzleEventRangeReward
{
    public List<int> Place = [];
    public required ItemStaticData Item;
    public int Count;
    public int Order;
}
