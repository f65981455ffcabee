namespace Qeth.Dev;

/// <summary>Finds chains among the gems that a player can see and reach.</summary>
static class ChainSearch
{
    // A large group has too many paths to try them all, and a person would not either.
    const int PathsPerStart = 150;

    /// <summary>Legal chains from every gem: each path is tried, up to a limit, and so is each beginning of it.</summary>
    public static IEnumerable<GemElement[]> Chains(IEnumerable<GemElement> gems)
    {
        var linkable = gems.Where(gem => gem.Info.IsInteractable).ToList();
        var steps = linkable.ToDictionary(
            gem => gem,
            gem =>
                gem.Cell.NeighbourGems.Where(next => linkable.Contains(next) && gem.GemColor.LinksWith(next.GemColor))
                    .ToList()
        );
        return linkable
            .SelectMany(gem => From([gem]).Take(PathsPerStart))
            .Where(chain => chain.Length >= GemTypes.ShortestChain);

        IEnumerable<GemElement[]> From(GemElement[] chain) =>
            steps[chain[^1]].Except(chain).SelectMany(next => From([.. chain, next])).Prepend(chain);
    }

    /// <summary>Roughly what a player hopes to get from a chain: length, her favourite colour, early hearts, bombs.</summary>
    public static float Promise(GemElement[] chain)
    {
        var girl = Maindata.Current.SelectedGirl!;
        var match = Match3Data.Current;
        var wantsHearts =
            match is { TurnsLeft: > 4, KirvaneLevel: { } level } && !KirvaneMeter.IsAtLimit(StaticData.Data, level);
        return chain.Sum(gem =>
            gem.Type.IsSuperGem ? 8
            : gem.Type == GemType.Heart ? (wantsHearts ? 3 : 0.1f)
            : gem.Type == girl.FavoriteGem ? 2
            : gem.Type == girl.UnfavoriteGem ? 0.7f
            : 1.2f
        );
    }

    /// <summary>What a player who wants to score little avoids. Hearts come first: they raise every later score.</summary>
    public static float Yield(GemElement[] chain) => Promise(chain) + 3 * chain.Count(gem => gem.Type == GemType.Heart);
}
