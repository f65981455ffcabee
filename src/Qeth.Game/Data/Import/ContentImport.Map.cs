/*
 * Builds the design records of zones and quests, including their conditions, goals and rewards.
 * Run passes Zone and Quest to Replace, and they hand the nested tables to Rows, which turns an
 * absent table into an empty list. The methods look nothing up, so ids of girls and items are
 * carried over unchecked.
 */
namespace Qeth.Game.Data;

sealed partial class ContentImport
{
    /// <summary>
    /// ZoneRewards has to be a list of the zone's own that can change, because ProfileImport adds
    /// and removes the drops of running events in it.
    /// </summary>
    static ZoneStaticData Zone(SRIStaticDataZone row) =>
        new()
        {
            Id = row.id,
            TitleKey = row.title,
            DescriptionKey = row.description,
            BackgroundResId = row.background,
            TimeToProfitMax = row.interval,
            Revenue = row.revenue,
            UnlockedGirl = row.unlocked_girl_id,
            UnlockedGirls = row.unlocked_girls_ids,
            IsAvailableSoon = row.available_soon,
            OpenDayTime = [.. OpenTimes(row)],
            OpenConditions = Rows(row.open_conditions, OpenCondition),
            ZoneRewards = row.rewards.ConvertAll(itemId => new ZoneReward { ItemId = itemId }),
        };

    /// <summary>
    /// Yields one entry for each flag that is set, in the order of the day: a zone open in the
    /// morning and at night gives Morning, Night. With no flag set the list is empty.
    /// </summary>
    static IEnumerable<DayTimeType> OpenTimes(SRIStaticDataZone zone)
    {
        if (zone.is_available_in_morning)
            yield return DayTimeType.Morning;
        if (zone.is_available_in_day)
            yield return DayTimeType.Day;
        if (zone.is_available_in_evening)
            yield return DayTimeType.Evening;
        if (zone.is_available_in_night)
            yield return DayTimeType.Night;
    }

    static ZoneOpenCondition OpenCondition(SRIStaticDataZoneOpenCodition row) =>
        new()
        {
            Type = row.type,
            Count = row.value,
            Parameter = row.parameter,
            LocalizationKey = row.title,
        };

    /// <summary>
    /// Goals and rewards keep the order of their tables.
    /// </summary>
    static QuestInfo Quest(SRIStaticDataQuest row) =>
        new()
        {
            Id = row.id,
            TitleKey = row.title,
            Type = row.type,
            Group = row.group,
            Priority = row.priority,
            IsDaily = row.is_daily,
            IsMain = row.is_main,
            Goals = Rows(row.goals, QuestGoal),
            Rewards = Rows(row.rewards, QuestReward),
        };

    static QuestGoalInfo QuestGoal(SRIStaticDataQuestGoal row) =>
        new()
        {
            Id = row.id,
            Type = row.type,
            GoalValue = row.goal_value,
            Parameters = row.parameters,
            SkipCost = row.skip_cost,
        };

    static QuestRewardInfo QuestReward(SRIStaticDataQuestReward row) =>
        new()
        {
            Type = row.type,
            Count = row.count,
            Parameters = row.parameters,
            IntParameter = row.parameter,
        };
}
