/*
 * Builds the static data of quests, calendar days and gacha prizes, which all turn the common
 * Prizes into reward rows with enums of their own. Quest asks the quest design for the type and
 * hands it to GroupOf to pick the group. Calendar days and gacha chances carry exactly one prize
 * each, while a quest can give several.
 */
namespace Qeth.Backend.Design;

partial class StaticContent
{
    /// <summary>
    /// A quest has a single goal, filed under the quest's own id. Its parameter is About, or else
    /// the item's id, and an empty string when neither is set. Reward types are cast by number, so
    /// RewardType and QuestRewardType must agree on the values used here.
    /// </summary>
    SRIStaticDataQuest Quest(QuestDesign quest, int position)
    {
        var type = design.Quests.TypeOf(quest);
        return new()
        {
            id = quest.Id,
            title = $"quest_{quest.Id}",
            type = type,
            priority = position,
            group = GroupOf(quest, type),
            is_daily = type == QuestType.Daily,
            is_main = quest.Main,
            goals =
            {
                [quest.Id] = new()
                {
                    id = quest.Id,
                    type = quest.Goal,
                    goal_value = quest.Count,
                    parameters = $"{quest.About ?? quest.Item?.Id}",
                    skip_cost = quest.SkipCost,
                },
            },
            rewards = quest.Reward.Numbered(
                (prize, id) =>
                    new SRIStaticDataQuestReward
                    {
                        id = id,
                        type = (QuestRewardType)prize.Type,
                        count = prize.Count,
                        parameter = prize.Id,
                    }
            ),
        };
    }

    /// <summary>
    /// The first matching arm wins, so the order matters. A daily quest to complete all daily
    /// quests lands in CompleteAllQuests, because that arm stands before Daily, while a daily quest
    /// for a date lands in Daily and not in Date.
    /// </summary>
    static QuestGroup GroupOf(QuestDesign quest, QuestType type) =>
        (type, quest.Goal) switch
        {
            (QuestType.Event, _) => QuestGroup.EventKestavo,
            (_, QuestGoalType.CompleteAllQuests or QuestGoalType.CompleteAllDailyQuests) =>
                QuestGroup.CompleteAllQuests,
            (QuestType.Daily, _) => QuestGroup.Daily,
            (_, QuestGoalType.Date or QuestGoalType.DateFarm) => QuestGroup.Date,
            (_, QuestGoalType.SuperDate) => QuestGroup.SuperDate,
            (_, QuestGoalType.OpenFact) => QuestGroup.Fact,
            (_, QuestGoalType.OpenPhoto) => QuestGroup.OpenPhoto,
            (_, QuestGoalType.BuyGirlGift) => QuestGroup.Gifts,
            (_, QuestGoalType.UpgradeUserSkill) => QuestGroup.UpgradeUserSkill,
            (_, QuestGoalType.CollectItem or QuestGoalType.UsePowerUp) => QuestGroup.Items,
            _ => QuestGroup.Other,
        };

    static SRIStaticDataDailyReward CalendarDay(Prizes prizes, int index)
    {
        // Single throws unless the day holds exactly one prize.
        var prize = prizes.Single();
        return new()
        {
            day = index + 1,
            count = prize.Count,
            parameter = prize.Id,
            type = prize.Type switch
            {
                RewardType.HardCurrency => DailyRewardType.HardCurrency,
                RewardType.SoftCurrency => DailyRewardType.SoftCurrency,
                RewardType.Girl => DailyRewardType.Girl,
                _ => DailyRewardType.Item,
            },
        };
    }

    SRIStaticDataGatchaReward GachaPrize(RewardsDesign.Chance chance)
    {
        var prize = chance.Prize.Single();
        // The plain Photo arm must follow the one for animated photos, or it would catch those
        // too. Whatever is neither girl nor photo is looked up as an item, so its id has to be
        // one. Only plain items can be won repeatedly; the other types are marked unique.
        var type = prize.Type switch
        {
            RewardType.Girl => GatchaRewardType.Girl,
            RewardType.Photo when design.Photo(prize.Id).Type == PhotoType.AnimatedPhoto => GatchaRewardType.Animation,
            RewardType.Photo => GatchaRewardType.Photo,
            _ when design.Item(prize.Id).Type == ItemType.Outfit => GatchaRewardType.Outfit,
            _ => GatchaRewardType.Item,
        };
        return new()
        {
            parameter = prize.Id,
            type = type,
            weight = chance.Weight,
            is_unique = type != GatchaRewardType.Item,
        };
    }
}
