namespace Qeth.Backend.Design;

sealed record QuestsDesign(int StoryOpenAtOnce, QuestDesign[] Story, QuestDesign[] Daily, QuestDesign[] Event)
{
    public IEnumerable<QuestDesign> All => [.. Story, .. Daily, .. Event];

    public QuestType TypeOf(QuestDesign quest) =>
        Daily.Contains(quest) ? QuestType.Daily
        : Event.Contains(quest) ? QuestType.Event
        : QuestType.Normal;
}

/// <summary>A quest has one goal, which shares its id.</summary>
sealed record QuestDesign(
    int Id,
    QuestGoalType Goal,
    int Count,
    Prizes Reward,
    int? About = null,
    ItemRef? Item = null,
    float SkipCost = 0,
    bool Main = false
)
{
    /// <summary>Its goal is to have the other quests of its list paid.</summary>
    public bool CountsOthers => Goal is QuestGoalType.CompleteAllQuests or QuestGoalType.CompleteAllDailyQuests;
}
