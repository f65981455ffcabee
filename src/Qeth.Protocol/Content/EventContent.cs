/*
 * Describes the timed events and the prizes around them: general events, gacha prizes, the puzzle
 * event, dungeon events, cross-promotion and the borrowed girl. The dungeon event is the deepest:
 * it holds a table of levels, and each level holds its own tables of unlock conditions and
 * rewards.
 */
using System.Text.Json.Serialization;

namespace Qeth.Protocol;

public sealed record SRIStaticDataEvent
{
    public int id;
    public string title = "";
    public string description = "";
    public string image_url = "";
    public string icon_url = "";
    public int order;
    public int priority;
    public int drop_item_id;
    public int interval;
}

/// <summary>The row's key is the prize's id.</summary>
public sealed record SRIStaticDataGatchaReward
{
    public int parameter;
    public GatchaRewardType type;
    public int weight;
    public bool is_unique;
    public bool is_surrogate;
    public bool is_test;
}

public sealed record SRIStaticDataResponsePuzzleEvent
{
    public int score_spawn_percent;
    public float score_per_hard;
    public float score_per_dollars;
    public int leaderboard_timeout;
    /// <summary>
    /// Null when the document leaves it out, so check before looping over it.
    /// </summary>
    public List<SRIStaticDataResponsePuzzleEventDaylyReward>? rewards;
    public int? girl_id;
    public int? photo_id;
}

public sealed record SRIStaticDataResponsePuzzleEventDaylyReward
{
    /// <summary>
    /// A list, so one reward row can name more than one place.
    /// </summary>
    public List<int> place = [];
    public int count;
    public int? parameter;
    /// <summary>
    /// RewardType has no member for 0, so a row without this field ends up with an unnamed value.
    /// </summary>
    public RewardType reward_type;
    public int order;
}

/// <summary>The event, its levels and their conditions and rewards take their ids from their rows' keys.</summary>
public sealed record SRIStaticDataDungeonEvent
{
    public int duration;
    public int start_game;
    public int start_day;
    public int start_hour;
    public string title = "";
    public string description = "";
    public string image = "";
    public int zone_drop_item_id;

    [JsonRequired]
    public Table<SRIStaticDataDungeonEventLevel> levels = [];
}

public sealed record SRIStaticDataDungeonEventLevel
{
    public string image = "";
    public int global_order;
    public int zone_order;
    public int score;
    /// <summary>
    /// A different enum from the map's ZoneType: 1 is Envy here and Zone1 there.
    /// </summary>
    public DungeonEventZoneType zone;

    [JsonRequired]
    public Table<SRIStaticDataDungeonEventLevelUnlockCondition> unlock_conditions = [];

    [JsonRequired]
    public Table<SRIStaticDataDungeonEventLevelReward> rewards = [];
}

public sealed record SRIStaticDataDungeonEventLevelUnlockCondition
{
    public int count;
    public int parameter;
    /// <summary>
    /// Level rewards use the same enum in reward_type, so a member added for one becomes possible
    /// in the other.
    /// </summary>
    public UnlockType type;
}

public sealed record SRIStaticDataDungeonEventLevelReward
{
    public int count;
    public int parameter;
    public UnlockType reward_type;
    public int order;
}

public sealed record SRIStaticDataCrosspromoData
{
    public int id;
    /// <summary>
    /// Numbered from 1, so a missing value leaves 0, which names no project.
    /// </summary>
    public ProjectType project_type;
    public string game_resource_id = "";
    public string android_project_link = "";
    public string ios_project_link = "";
    public string icon_resource_id = "";
    public int photo_id;
}

public sealed record SRIStaticDataBorrowGirlEvent
{
    public int id;
    public string title = "";
    public string description = "";
    public int duration;
    public int girl_to_open_id;
    /// <summary>
    /// Not marked as required: a document without it parses and leaves the list empty.
    /// </summary>
    public List<int> photos_ids = [];
}
