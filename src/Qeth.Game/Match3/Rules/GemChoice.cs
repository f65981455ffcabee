namespace Qeth.Game.Match3;

/// <summary>The weighted draw of a new gem.</summary>
public sealed class GemChoice
{
    readonly List<(Gem Gem, int Weight)> candidates;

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
                .Select(gem => (gem, gem.Weight + (gem.Type.IsPointsGem ? (int)(flirtPercent * gem.Weight / 100) : 0))),
        ];
        Total = candidates.Sum(candidate => candidate.Weight);
    }

    public int Total { get; }

    /// <summary>The gem for a roll from 0 up to <see cref="Total"/>.</summary>
    public Gem? At(int roll)
    {
        foreach (var (gem, weight) in candidates)
        {
            if (roll < weight)
                return gem;
            roll -= weight;
        }
        return null;
    }
}
