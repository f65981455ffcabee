/*
 * Catches normal quests up with what the store already records, since UpdateQuestProgress credits
 * only quests that are running when it is called. The difference for each goal goes through
 * Advance to both store and server. Advance raises no signal, so ActualizeRunningQuests recounts
 * the badges itself at the end.
 */
namespace Qeth.Game.Quests;

partial class QuestManager
{
    /// <summary>At start-up, and after a failed action: it may have been a report, or have opened a quest unseen.</summary>
    public void ActualizeRunningQuests()
    {
        foreach (var quest in RunningQuests())
            ActualizeGoals(quest);
        CheckCompletedQuests();
    }

    /// <summary>Credits a quest with what the player had achieved before it opened.</summary>
    static void ActualizeGoals(QuestInfo? quest)
    {
        // The pattern turns away null as well, so the result of a failed quest lookup can be
        // passed in.
        if (quest is not { Type: QuestType.Normal })
            return;
        // An error ends the work on this quest only; the loop over the other running quests goes
        // on.
        try
        {
            foreach (var goal in quest.Goals)
            {
                // With 14 dates so far, a goal of 10 and progress of 4, min(14, 10) - 4 = 6 is
                // credited. A second run then finds 0 missing.
                int missing = Math.Min(AchievedSoFar(goal.Type), goal.GoalValue) - goal.CurrentProgress;
                if (missing > 0)
                    Advance(quest, goal, missing);
            }
        }
        catch (Exception error)
        {
            MainLogger.Log(LogErrorType.CriticalError, $"Can't actualize quests progress because: {error.Message}");
        }
    }

    /// <summary>
    /// A goal type without an arm yields 0, so it gains nothing here.
    /// </summary>
    static int AchievedSoFar(QuestGoalType type) =>
        type switch
        {
            QuestGoalType.Date => Store.Girls.Sum(girl => Math.Min(girl.CurrentDate, StaticConsts.MAX_DATE_LEVEL)),
            QuestGoalType.SuperDate => Store.Girls.Sum(girl =>
                Math.Min(girl.CurrentSuperDate, StaticConsts.MAX_SUPER_DATE_LEVEL)
            ),
            QuestGoalType.OpenFact => Store.Girls.Sum(girl => girl.Facts.Count(fact => fact.IsOpen)),
            QuestGoalType.BuyGirlGift => Store.Girls.Sum(girl => girl.Gifts.Count(gift => gift.Owned)),
            QuestGoalType.UpgradeUserSkill => Store.UserSkills.Sum(skill => skill.CurrentUpgradeLevel?.Level ?? 0),
            QuestGoalType.UpgradeGirlSkill => Store
                .Girls.SelectMany(girl => girl.Affections)
                .Sum(affection => affection.CurrentProgress),
            QuestGoalType.OpenPhoto => Store.Photos.Count(photo => photo.IsOpen),
            _ => 0,
        };
}
