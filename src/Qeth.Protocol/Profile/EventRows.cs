/*
 * Carries the event side of a player's profile. SRIProfile holds the puzzle event and the rewards
 * itself, while the dungeon and borrow-girl tables hang on SRIProfileJsonData, where a wrong kind
 * of value deep in one row makes the whole table read as absent. Dungeon levels and their
 * conditions are tables nested by id.
 */
namespace Qeth.Protocol;

public sealed record SRIProfilePuzzleEvent
{
    /// <summary>0 while the player takes no part.</summary>
    public int event_id;

    public int next_reward_time;
    public int end_time;
    public bool is_active;
    public List<int> completed_events = [];

    /// <summary>The leaderboard, with the player under key 0.</summary>
    public Table<SRIProfilePuzzleEventBot> rating = [];
}

public sealed record SRIProfilePuzzleEventBot
{
    public int score;
    public string nickname = "";
}

public sealed record SRIProfileReward
{
    public List<SRIRewardItem> items = [];
    /// <summary>
    /// A number that the enumeration lacks is reported to the document's reader and not assigned,
    /// so the field keeps its default.
    /// </summary>
    public RewardReason reason;
}

public sealed record SRIRewardItem
{
    public int parameter;
    public int count;
    public RewardType reward_type;
}

public sealed record SRIProfileDungeonEvent
{
    public int id;
    public Table<SRIProfileDungeonEventLevel>? levels;
    public SpecialEventStatus status;
    public double end_time;
}

public sealed record SRIProfileDungeonEventLevel
{
    public int id;
    public Table<SRIProfileDungeonEventLevelOpenCondition>? conditions;
    public DungeonLevelState status;
}

public sealed record SRIProfileDungeonEventLevelOpenCondition
{
    public int id;
    public bool paid;
}

public sealed record SRIProfileBorrowGirlEvent
{
    public int id;
    public SpecialEventStatus status;
    public double end_time;
}
