/*
 * Chooses the next date by building one ranked list of wishes and taking the first whose girl is
 * free. First meetings lead, then open quest goals, unmet conditions of the next zone, each girl's
 * own next step, and last the repeated dates. A rule gives null for a girl who has no affordable
 * step, and Next drops those before it looks. Nothing is kept between calls, so the answer follows
 * from the game's state at that moment.
 */
namespace Qeth.Dev;

/// <summary>
/// A null SuperDate means an ordinary date.
/// </summary>
sealed record DatePlan(GirlStaticData Girl, SuperDateStaticData? SuperDate = null);

/// <summary>Whom a sensible player asks out next.</summary>
static class DatePlanner
{
    // Up to three missing items are bought rather than dated for.
    const int MostCrystalsForItems = 3 * StaticConsts.COLLECTABLE_ITEM_COST;

    static List<GirlStaticData> Girls => StaticData.Data.Girls;

    /// <summary>The first wish that someone is free for. Nothing when everyone is asleep or tired.</summary>
    public static DatePlan? Next() => Wishes().OfType<DatePlan>().FirstOrDefault(plan => IsFree(plan.Girl));

    static IEnumerable<DatePlan?> Wishes() =>
        [
            .. Girls.Where(girl => girl.CurrentDate == 0).Select(NextStepWith),
            .. Progress.QuestGoals.SelectMany(ForQuest),
            .. (Progress.NextZone?.Conditions ?? []).Where(condition => !condition.IsMet()).SelectMany(ForZone),
            .. Girls.OrderByDescending(girl => girl.HasDatesLeft).ThenBy(girl => girl.CurrentDate).Select(NextStepWith),
            .. RepeatedDates(),
        ];

    /// <summary>
    /// Take(1) holds to the girl who is furthest along. If she is not free, the wish lapses and the
    /// later ones get their turn.
    /// </summary>
    static IEnumerable<DatePlan?> ForQuest(QuestGoalInfo goal) =>
        goal.Type switch
        {
            QuestGoalType.DateFarm => Girls.Where(girl => goal.Parameters == $"{girl.Id}").Select(DateWith),
            QuestGoalType.OpenFact => ClosestFirst().Take(1).Select(DateWith),
            QuestGoalType.SuperDate => ClosestFirst()
                .Where(girl => girl.HasSuperDatesLeft)
                .Take(1)
                .Select(NextStepWith),
            _ => [],
        };

    static IEnumerable<DatePlan?> ForZone(ZoneOpenCondition condition) =>
        condition.Type switch
        {
            ZoneOpenConditionType.DateGirl or ZoneOpenConditionType.SuperDate => Girls
                .Where(girl => girl.Id == condition.Subject())
                .Select(NextStepWith),
            ZoneOpenConditionType.Items => Girls.Where(girl => Drops(girl, condition.Subject())).Select(DateWith),
            _ => [],
        };

    // Where the most is dropped that some super date still lacks, and then with whoever has most left to tell.
    static IEnumerable<DatePlan> RepeatedDates()
    {
        // A part that two super dates lack is listed twice, so 2 missing for one girl and 1 for
        // another give a zone that drops it a weight of 3.
        var lacking = Girls.SelectMany(girl => girl.NextSuperDate?.UnpaidParts ?? []).ToList();
        return Girls
            .OrderByDescending(girl => lacking.Where(part => Drops(girl, part.ItemsId)).Sum(part => part.Missing))
            .ThenBy(girl => girl.Facts.Count(fact => fact.IsOpen))
            .Select(DateWith);
    }

    static IEnumerable<GirlStaticData> ClosestFirst() =>
        Girls.OrderByDescending(girl => girl.CurrentDate + girl.CurrentSuperDate);

    static DatePlan DateWith(GirlStaticData girl) => new(girl);

    /// <summary>
    /// Ordinary dates come first even when a super date was asked for, as they lead up to it. With
    /// 10 crystals in the purse, a super date whose unpaid parts cost 11 gives null.
    /// </summary>
    static DatePlan? NextStepWith(GirlStaticData girl) =>
        girl.HasDatesLeft ? new(girl)
        : girl.NextSuperDate is { } next && next.CrystalCost <= Math.Min(MostCrystalsForItems, Progress.Crystals)
            ? new(girl, next)
        : null;

    static bool IsFree(GirlStaticData girl) => girl.State == GirlState.Avaliable && Whereabouts(girl) is not null;

    static bool Drops(GirlStaticData girl, int? itemId) =>
        Whereabouts(girl)?.ZoneInfo.ZoneRewards.Exists(drop => drop.ItemId == itemId) ?? false;

    static ZoneData? Whereabouts(GirlStaticData girl) => MapGameplayManager.Instance.FindGirlInZone(girl.Id);
}
