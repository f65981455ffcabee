namespace Qeth.Game.Events;

/// <param name="Reward">With the count to show.</param>
/// <param name="Lowest">The lowest league that pays the item.</param>
public sealed record LeagueOffer(PuzzleEventRangeReward Reward, League Lowest);

public static class LeagueRewards
{
    /// <summary>
    /// Every league shows all that the best one pays, the rarest first, so that the player sees what is still to be won.
    /// </summary>
    public static IEnumerable<LeagueOffer> For(League onView) =>
        League.Gold.Rewards.Select(gold => Offer(gold, onView)).OrderByDescending(offer => offer.Lowest.Type);

    static LeagueOffer Offer(PuzzleEventRangeReward gold, League onView)
    {
        var lowest = League.Table.Last(league => PaidBy(league) is not null);
        return new(PaidBy(onView == League.All ? League.Bronze : onView) ?? gold, lowest);

        PuzzleEventRangeReward? PaidBy(League league) => league.Rewards.Find(reward => reward.Item.Id == gold.Item.Id);
    }
}
