/*
 * Sends quest progress and collects the rewards of quests, the daily calendar and gatcha rolls,
 * with an analytics event for most of them. The private helpers build those events from the
 * arguments, the store and the answer. TakeQuestReward works without Import: it reports the
 * finished quest, opens the next one in the store by the id in the answer, and then passes that id
 * on. TakeDailyReward is the exception in order, as its callback runs before its event is sent, so
 * an exception in the callback also loses the event.
 */
namespace Qeth.Game.Server;

partial class NewServerManager
{
    /// <param name="goalProgress">The progress just made, not the total.</param>
    public ServerAction UpdateQuestGoal(int goalId, int goalProgress, Action? callback = null) =>
        Send(ActionNames.UpdateQuestGoal, new ServerUpdateQuestGoalRequestData(goalId, goalProgress))
            .Log($"Update quest goal {goalId} with progress {goalProgress}")
            .Then(callback);

    /// <param name="callback">Receives the id of the quest that the server has opened next, if any.</param>
    public ServerAction TakeQuestReward(int questId, bool isForce, Action<int?>? callback = null) =>
        Ask<SRITakeQuestReward>(ActionNames.TakeQuestReward, new ServerTakeQuestRewardRequestData(questId, isForce))
            .Log($"Take reward for quest {questId}")
            .Then(() => SendQuestRewardEvent(questId))
            .Then(answer => OpenQuest(answer.Result()?.new_quest_id))
            .Then(answer => callback?.Invoke(answer.Result()?.new_quest_id));

    /// <summary>Only <c>isDoubled</c> is sent: the server knows whose turn it is in the calendar.</summary>
    public ServerAction TakeDailyReward(
        DailyRewardType rewardType,
        int count,
        int rewardId,
        int day,
        bool isDoubled,
        Action? callback = null
    ) =>
        Send(ActionNames.TakeDailyReward, new ServerTakeDailyRewardRequestData(isDoubled))
            .Log($"Take daily reward {rewardId} with type = {rewardType}, count={count} for day {day}")
            .Import()
            .Then(callback)
            .Then(() => SendEvent(DailyRewardEvent(rewardType, count, rewardId, day)));

    /// <summary>
    /// Imports before the callback, which gets nothing of the answer itself and has to look in the
    /// store.
    /// </summary>
    public ServerAction TakeReward(int id, Action? callback = null) =>
        Send(ActionNames.TakeReward, new ServerTakeRewardRequestData(id)).Log("Take reward").Import().Then(callback);

    /// <param name="isForce">The rolls are paid with crystals.</param>
    public ServerAction RollGatcha(int rollCount, bool isForce, Action<List<SRIRollGatchaReward>?>? callback = null) =>
        Ask<SRIRollGatcha>(ActionNames.RollGacha, new ServerRollGatchaRequestData(rollCount, isForce, is_test: false))
            .Log($"Roll gacha {rollCount} times. Is force = {isForce}")
            .Import()
            .Then(answer => SendEvent(RollEvent(rollCount, isForce, answer.Result()?.rewards)))
            .Then(answer => callback?.Invoke(answer.Result()?.rewards));

    /// <summary>
    /// Looks the quest up by the id that was sent, and sends nothing if the store doesn't have it.
    /// </summary>
    void SendQuestRewardEvent(int questId)
    {
        if (Store.FindQuest(questId) is not { } quest)
            return;
        SendEvent(
            new AnalyticTakeQuestRewardData
            {
                quest_id = questId,
                n_group = (int)quest.Group,
                b_is_daily = quest.IsDaily,
                rewards = quest.Rewards.ConvertAll(Row),
                g_soft = CountOf(QuestRewardType.SoftCurrency),
                g_crystals = CountOf(QuestRewardType.HardCurrency),
            }
        );

        // Takes the last reward of the type, or 0 if the quest has none: a quest that gives only
        // 50 soft currency yields g_soft 50 and g_crystals 0.
        int CountOf(QuestRewardType type) => quest.Rewards.FindLast(reward => reward.Type == type)?.Count ?? 0;

        static AnalyticTakeQuestRewardItemData Row(QuestRewardInfo reward) =>
            new(reward.Type.ToString(), reward.Count, reward.Parameters, reward.IntParameter);
    }

    /// <summary>
    /// Marks the quest in the store as in progress before the event goes out. If the store finds no
    /// quest for the id, nothing changes, but the caller's callback still receives the id.
    /// </summary>
    void OpenQuest(int? questId)
    {
        if (Store.FindQuest(questId) is not { } quest)
            return;
        quest.CompleteState = QuestCompleteState.InProgress;
        SendEvent(
            new AnalyticNewQuestData
            {
                quest_id = quest.Id,
                n_group = (int)quest.Group,
                b_is_daily = quest.IsDaily,
            }
        );
    }

    /// <summary>
    /// The count appears a second time under the currency it belongs to: 100 of SoftCurrency gives
    /// g_soft 100 and g_crystals 0, and a reward of another type leaves both at 0.
    /// </summary>
    static AnalyticTakeDailyRewardData DailyRewardEvent(DailyRewardType type, int count, int rewardId, int day) =>
        new()
        {
            reward_type = type.ToString(),
            day = day,
            count = count,
            reward_id = rewardId,
            g_soft = type == DailyRewardType.SoftCurrency ? count : 0,
            g_crystals = type == DailyRewardType.HardCurrency ? count : 0,
        };

    static AnalyticRollGachaData RollEvent(int rollCount, bool isForce, List<SRIRollGatchaReward>? rewards)
    {
        // Ten rolls have a price of their own, not ten times the single one. The price is recorded
        // as crystals spent only when the roll was forced; otherwise s_crystals is 0.
        int price = rollCount == 10 ? StaticConsts.TEN_TIME_GATCHA_ROLL_COST : StaticConsts.ONE_TIME_GATCHA_ROLL_COST;
        return new()
        {
            times = rollCount,
            is_force = isForce,
            rewards = rewards,
            s_crystals = isForce ? price : 0,
        };
    }
}
