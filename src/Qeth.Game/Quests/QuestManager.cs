namespace Qeth.Game.Quests;

/// <summary>Counts the player's deeds toward the running quests, in the store and on the server.</summary>
public sealed partial class QuestManager : Singleton<QuestManager>
{
    bool isInited;

    /// <summary>Raised once for each goal that a report has advanced.</summary>
    public Signal OnQuestsChanged { get; } = new();

    static StaticData Store => StaticData.Data;

    public void Init()
    {
        if (isInited)
            return;
        CheckCompletedQuests();
        OnQuestsChanged.Subscribe(this, CheckCompletedQuests);
        ActualizeRunningQuests();
        isInited = true;
    }

    /// <param name="parameters">The id of the girl, item, zone or skill concerned, for goals that are bound to one.</param>
    public void UpdateQuestProgress(QuestGoalType type, int value, params object[]? parameters)
    {
        foreach (var quest in RunningQuests())
        {
            foreach (var goal in quest.Goals.Where(goal => goal.Type == type && CheckQuestGoal(goal, parameters)))
            {
                Advance(quest, goal, value);
                OnQuestsChanged.Raise();
            }
        }
    }

    /// <summary>Sets each quest badge to the number of rewards that wait behind it.</summary>
    public void CheckCompletedQuests()
    {
        var completed = Store.Quests.FindAll(quest => quest.CompleteState == QuestCompleteState.Complete);
        SetBadge(ActivityType.NewQuest, completed.Count);
        SetBadge(ActivityType.NewDailyQuest, completed.Count(quest => quest.Type == QuestType.Daily));
        SetBadge(ActivityType.NewEventQuest, completed.Count(quest => quest.Type == QuestType.Event));
        SetBadge(ActivityType.NewNormalQuest, completed.Count(quest => quest.Type == QuestType.Normal));
    }

    static void SetBadge(ActivityType badge, int count) =>
        NewActivityManager.Instance.ClearActivityItem(badge).SetActivityItem(badge, count);

    static IEnumerable<QuestInfo> RunningQuests() =>
        Store.Quests.Where(quest => quest.CompleteState == QuestCompleteState.InProgress);

    static bool CheckQuestGoal(QuestGoalInfo goal, object[]? parameters) =>
        string.IsNullOrEmpty(goal.Parameters) || parameters is not [var id, ..] || id.ToString() == goal.Parameters;

    static void Advance(QuestInfo quest, QuestGoalInfo goal, int progress)
    {
        Store.UpdateQuestGoal(quest, goal, progress);
        NewServerManager.Instance.UpdateQuestGoal(goal.Id, progress);
    }
}
