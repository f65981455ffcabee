/*
 * Carries the payloads of the quest, daily reward and gacha events. Each event record derives from
 * BaseAnalyticEvent and names its AnalyticEventType through the attribute, so a new event needs
 * both.
 */
namespace Qeth.Protocol;

[AnalyticEvent(AnalyticEventType.take_quest_reward)]
public sealed record AnalyticTakeQuestRewardData : BaseAnalyticEvent
{
    public int quest_id;
    public int n_group;
    public bool b_is_daily;
    public List<AnalyticTakeQuestRewardItemData>? rewards;
    public int g_soft;
    public int g_crystals;
}

/// <summary>
/// A nested row, not an event, so it has neither the attribute nor the base. Its members are
/// init-only properties, while the event records expose mutable fields.
/// </summary>
public sealed record AnalyticTakeQuestRewardItemData(string type, int count, string? parameters, int int_parameter);

[AnalyticEvent(AnalyticEventType.new_quest)]
public sealed record AnalyticNewQuestData : BaseAnalyticEvent
{
    public int quest_id;
    public int n_group;
    public bool b_is_daily;
}

[AnalyticEvent(AnalyticEventType.skip_quest)]
public sealed record AnalyticSkipQuestData : BaseAnalyticEvent
{
    public int quest_id;
    public int s_crystals;
}

[AnalyticEvent(AnalyticEventType.take_daily_reward)]
public sealed record AnalyticTakeDailyRewardData : BaseAnalyticEvent
{
    public string? reward_type;
    public int day;
    public int count;
    public int reward_id;
    public int g_soft;
    public int g_crystals;
}

[AnalyticEvent(AnalyticEventType.roll_gacha)]
public sealed record AnalyticRollGachaData : BaseAnalyticEvent
{
    public int times;
    public bool is_force;
    /// <summary>
    /// Null and an empty list stay distinct values here.
    /// </summary>
    public List<SRIRollGatchaReward>? rewards;
    public int s_crystals;
}
