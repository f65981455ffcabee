/*
 * Holds the rows of the player's own tables in SRIProfile, from zones and quests to photos and
 * promos. They are plain data; the rules for nulls and unknown enumeration values come from
 * WireJson when a document is read.
 */
namespace Qeth.Protocol;

public sealed record SRIProfileZone
{
    public ZoneType zone_id;
    public bool is_available;

    /// <summary>When the zone's revenue was last collected; null from a server that doesn't say.</summary>
    public DateTime? last_update_time;
}

public sealed record SRIProfileTutorialStep
{
    public int tutorial_step;
    public bool is_complete;
}

public sealed record SRIProfileSkillUpgrade
{
    public int skill_id;
    public int current_skill_level;
}

public sealed record SRIProfileQuest
{
    public int quest_id;
    public QuestCompleteState complete_state;
    /// <summary>
    /// A null in the document never reaches this field, so it keeps its empty table, and a goal
    /// that is itself null is removed after reading.
    /// </summary>
    public Table<SRIProfileQuestGoal> goals = [];
}

public sealed record SRIProfileQuestGoal
{
    public int quest_goal_id;
    public int current_progress;
}

public sealed record SRIProfileMessage
{
    public int message_id;
    public int getting_order;
}

public sealed record SRIProfilePhoto
{
    public int photo_id;
    public int getting_order;
    public bool is_favourite;
}

public sealed record SRIProfileItem
{
    public int item_id;
    public int count;
}

public sealed record SRIProfilePromo
{
    public int promo_id;
    public int time_to_end;
    public bool allow_popup;
}
