namespace Qeth.Backend.Rules;

static class Quests
{
    const int MostProgressAtOnce = 100_000;

    public static void BeginStory(Playthrough game)
    {
        var story = game.Design.Quests.Story;
        Open(game, story.Take(game.Design.Quests.StoryOpenAtOnce).Concat(story.Where(quest => quest.CountsOthers)));
    }

    /// <summary>Opens the quests afresh, whatever became of them before.</summary>
    public static void Open(Playthrough game, IEnumerable<QuestDesign> quests)
    {
        foreach (var quest in quests)
            game.Player.Quests[quest.Id] = new QuestProgress();
    }

    public static void Close(Playthrough game, IEnumerable<QuestDesign> quests)
    {
        foreach (var quest in quests)
            game.Player.Quests.Remove(quest.Id);
    }

    public static QuestCompleteState StateOf(QuestDesign quest, QuestProgress progress) =>
        progress.IsPaid ? QuestCompleteState.CompleteAndTakeReward
        : progress.Count >= quest.Count ? QuestCompleteState.Complete
        : QuestCompleteState.InProgress;

    public static void Advance(Playthrough game, ServerUpdateQuestGoalRequestData request)
    {
        var (quest, progress) = Unpaid(game, request.goal_id);
        int count = Refuse.UnlessBetween(request.goal_progress, 0, MostProgressAtOnce, "progress");
        // We count paid quests ourselves: a report lost on the way could never be made again.
        if (!quest.CountsOthers)
            progress.Count = Math.Min(quest.Count, progress.Count + count);
    }

    public static SRITakeQuestReward TakeReward(Playthrough game, ServerTakeQuestRewardRequestData request)
    {
        var (quest, progress) = Unpaid(game, request.quest_id);
        var type = game.Design.Quests.TypeOf(quest);
        if (progress.Count < quest.Count)
        {
            Refuse.Unless(request.is_force && type == QuestType.Event, "The quest is not complete.");
            game.ChargeWithDiscount(
                CurrencyType.Hard,
                (int)MathF.Ceiling(quest.SkipCost * (quest.Count - progress.Count))
            );
        }
        return new SRITakeQuestReward(Pay(game, quest)?.Id);
    }

    /// <summary>Pays an open quest and returns the story quest that this has opened, if any.</summary>
    public static QuestDesign? Pay(Playthrough game, QuestDesign quest)
    {
        var (quests, open) = (game.Design.Quests, game.Player.Quests);
        open[quest.Id] = new QuestProgress { Count = quest.Count, IsPaid = true };
        game.Give(quest.Reward);

        var type = quests.TypeOf(quest);
        foreach (
            var counter in quests.All.Where(other =>
                other.CountsOthers && other != quest && quests.TypeOf(other) == type
            )
        )
        {
            if (open.TryGetValue(counter.Id, out var counted))
                counted.Count++;
        }

        var next = type == QuestType.Normal ? quests.Story.FirstOrDefault(other => !open.ContainsKey(other.Id)) : null;
        if (next is not null)
            Open(game, [next]);
        return next;
    }

    static (QuestDesign Quest, QuestProgress Progress) Unpaid(Playthrough game, int questId)
    {
        var quest = Refuse.IfUnknown(game.Design.Quests.All.FirstOrDefault(quest => quest.Id == questId), "quest");
        Refuse.Unless(game.Player.Quests.TryGetValue(questId, out var progress), "The quest is not open.");
        Refuse.If(progress.IsPaid, "The quest has been paid.");
        return (quest, progress);
    }
}
