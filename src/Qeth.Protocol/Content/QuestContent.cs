/*
 * Describes quests, with nested goals and rewards, and the separate rows of daily rewards.
 */
using System.Text.Json.Serialization;

namespace Qeth.Protocol;

public sealed record SRIStaticDataQuest
{
    public int id;
    public string title = "";
    public QuestType type;
    public int priority;
    public QuestGroup group;
    public DateTime? end_time;
    /// <summary>
    /// Daily also exists as a QuestType and as a QuestGroup, and nothing in this record keeps the
    /// three in step.
    /// </summary>
    public bool is_daily;

    [JsonRequired]
    public Table<SRIStaticDataQuestGoal> goals = [];

    [JsonRequired]
    public Table<SRIStaticDataQuestReward> rewards = [];

    public bool is_main;
}

public sealed record SRIStaticDataQuestGoal
{
    public int id;
    public int goal_value;
    public QuestGoalType type;
    public string parameters = "";
    public float skip_cost;
}

public sealed record SRIStaticDataQuestReward
{
    public int id;
    public QuestRewardType type;
    public int count;
    public string parameters = "";
    public int parameter;
}

public sealed record SRIStaticDataDailyReward
{
    public int day;
    public int count;
    public int parameter;
    /// <summary>
    /// Not numbered like QuestRewardType: 1 is soft currency here as well, but hard currency is 0
    /// here and 2 there.
    /// </summary>
    public DailyRewardType type;
}
