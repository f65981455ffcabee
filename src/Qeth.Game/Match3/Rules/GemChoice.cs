namespace Qeth.Game.Match3;

/// <summary>The weighted draw of a new gem.</summary>
public sealed class GemChoice
{
    readonly List<(Gem Gem, long Weight)> candidates;

    /// <param name="gems">The match's kinds, in the order in which they share out the rolls.</param>
    /// <param name="withTurnGems">Whether the gems that give and take a turn may come.</param>
    /// <param name="allowedPointsGems">Those that may come on this cell and are not on the board yet.</param>
    /// <param name="flirtPercent">How much more often the Flirt skill makes points gems come.</param>
    public GemChoice(IEnumerable<Gem> gems, bool withTurnGems, PowerUpType allowedPointsGems, float flirtPercent)
    {
        candidates =
        [
            .. gems.Where(gem => withTurnGems || !gem.Type.IsTurnGem)
                .Where(gem => allowedPointsGems.HasFlag(gem.Type.PointsPowerUp))
                .Select(gem => (gem, WeightOf(gem, flirtPercent))),
        ];
        Sum = candidates.Sum(candidate => candidate.Weight);
        Total = (int)Math.Min(Sum, int.MaxValue);
    }

    /// <summary>The rolls that share out the kinds; the match doesn't start with kinds whose weights pass it.</summary>
    public int Total { get; }

    /// <summary>All the weights, even beyond what a roll can reach.</summary>
    public long Sum { get; }

    /// <summary>A kind with a weight below nothing never comes.</summary>
    public static long WeightOf(Gem gem, float flirtPercent)
    {
        long weight = Math.Max(0, gem.Weight);
        return gem.Type.IsPointsGem ? weight + Math.Max(0, (long)(flirtPercent * weight / 100)) : weight;
    }

    /// <summary>The gem for a roll from 0 up to <see cref="Total"/>.</summary>
    public Gem? At(int roll)
    {
        long left = roll;
        foreach (var (gem, weight) in candidates)
        {
            if (left < weight)
                return gem;
            left -= weight;
        }
        return null;
    }
}
