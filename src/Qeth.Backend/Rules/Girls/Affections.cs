/*
 * Derives a girl's goal, progress and state for each affection type, and pays the reward once.
 * Only the claim itself is stored, in AffectionRewardsTaken.
 */
namespace Qeth.Backend.Rules;

/// <summary>Each affection goal asks for all there is of its kind, so its progress is read off her other progress.</summary>
static class Affections
{
    /// <summary>
    /// Personality asks for every level of every track: 4 items with 5 upgrades each would make 20,
    /// against the sum of levels in Progress. Both switches treat any other type as super dates, so
    /// they must change together.
    /// </summary>
    public static int Goal(GameDesign design, GirlDesign girl, AffectionType type) =>
        type switch
        {
            AffectionType.Facts => GirlDesign.FactCount,
            AffectionType.Gifts => design.Balance.Gifts.Length,
            AffectionType.Personality => girl.UpgradeItems.Count * design.Balance.Upgrades.Length,
            _ => GirlDesign.SuperDateCount,
        };

    public static int Progress(GirlProgress progress, AffectionType type) =>
        type switch
        {
            AffectionType.Facts => progress.Facts.Count,
            AffectionType.Gifts => progress.Gifts.Count,
            AffectionType.Personality => progress.Upgrades.Values.Sum(),
            _ => progress.SuperDates,
        };

    /// <summary>
    /// The reward table is shared by all girls, so her own second outfit is added here.
    /// </summary>
    public static IEnumerable<Prize> Reward(GameDesign design, GirlDesign girl, AffectionType type) =>
        type == AffectionType.SuperDate
            ? design.Balance.AffectionRewards[type].Prepend(new Prize(RewardType.Item, girl.SecondOutfit))
            : design.Balance.AffectionRewards[type];

    /// <summary>
    /// RewardTaken is tested first because progress still meets the goal after the claim.
    /// </summary>
    public static AffectionCompleteState StateOf(
        GameDesign design,
        GirlDesign girl,
        GirlProgress progress,
        AffectionType type
    ) =>
        progress.AffectionRewardsTaken.Contains(type) ? AffectionCompleteState.RewardTaken
        : Progress(progress, type) >= Goal(design, girl, type) ? AffectionCompleteState.Complete
        : AffectionCompleteState.InProgress;

    public static void TakeReward(Playthrough game, ServerTakeAffectionRewardRequestData request)
    {
        // Pairs each girl with each rewarded type to find the one whose id was sent. Without a
        // match the girl is null, which IfUnknown below refuses before the type is used.
        var (girl, type) = game
            .Design.Girls.SelectMany(_ => game.Balance.AffectionRewards.Keys, (girl, type) => (girl, type))
            .FirstOrDefault(goal => goal.girl.AffectionId(goal.type) == request.affection_id);
        var progress = Girls.InTown(game, Refuse.IfUnknown(girl, "affection").Id);
        var state = StateOf(game.Design, girl, progress, type);
        Refuse.Unless(state == AffectionCompleteState.Complete, "There is no reward to take.");
        progress.AffectionRewardsTaken.Add(type);
        game.Give(Reward(game.Design, girl, type));
    }
}
