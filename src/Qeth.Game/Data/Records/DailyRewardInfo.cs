namespace Qeth.Game.Data;

/// <summary>A day of the reward calendar.</summary>
public class DailyRewardInfo
{
    public int Day;
    public DailyRewardType Type;

    /// <summary>The id of the item or girl.</summary>
    public int Parameter;
    public int Count;
    public DailyRewardState State;
}

public enum DailyRewardState
{
    Locked,
    ReadyForClaim,
    Claimed,
}
