namespace Qeth.Game.Data;

public class DungeonEventLevel
{
    public int Id;
    public string Image = "";
    public DungeonEventZoneType Zone;
    public int GlobalOrder;
    public int ZoneOrder;

    /// <summary>The goal of its match.</summary>
    public int Score;
    public Dictionary<int, DungeonEventLevelUnlockCondition> UnlockConditions = [];
    public Dictionary<int, DungeonEventLevelReward> Rewards = [];
    public DungeonLevelState State;
}

/// <summary>One part of the price of a dungeon level.</summary>
public class DungeonEventLevelUnlockCondition
{
    public int Id;
    public UnlockType Type;
    public int Parameter;
    public int Count;
    public bool IsUnlocked;

    /// <summary>The server has yet to answer its payment, which a second tap must not make again.</summary>
    public bool IsBeingPaid;
}

public class DungeonEventLevelReward
{
    public int Id;
    public UnlockType Type;
    public int Parameter;
    public int Count;
    public int Order;
}
