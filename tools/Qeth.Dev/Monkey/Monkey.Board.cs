/*
 * Plays the match board for the monkey, one gesture per call of PlayBoard. It picks a points gem,
 * the most promising chain or a random walk, and Draw traces the choice with the pointer,
 * sometimes slipping on the way.
 */
namespace Qeth.Dev;

sealed partial class Monkey
{
    const int LongestChain = 12;

    readonly HashSet<string> matchesPlayed = [];

    public int ChainsDrawn { get; private set; }
    public int BoardsSeen => matchesPlayed.Count;

    // It must win dates to get on, and lose them to be offered extra moves.
    bool PlaysWell => BoardsSeen % 3 != 0;

    void PlayBoard()
    {
        // Must precede PlaysWell, which counts this match too: boards 1 and 2 are played well,
        // board 3 badly. The set keeps later moves in the same match from counting again.
        matchesPlayed.Add(Match3GameplayManager.MatchId);
        // One time in five it doesn't wait, so that input also lands on a board that is still
        // busy.
        if (Chance(0.8))
            player.TryWaitUntil(() => Match3Data.Current.Interactable || !IsOnBoard, seconds: 3);
        var gems = MatchPlayer.Board.Gems.Where(gem => gem.AcceptsTouch).ToList();
        if (gems.Count > 0)
            lastTookInput = player.TimePlayed;
        if (gems.Count == 0)
            DoAnything();
        else if (gems.Find(gem => gem.Type.IsPointsGem) is { } pointsGem && Chance(0.5))
            TapAt(pointsGem.WorldPosition, "for points");
        else if (PlaysWell)
            Draw(ChainSearch.Chains(gems).MaxBy(ChainSearch.Promise) ?? [gems[0]]);
        else
            Draw([.. Enumerable.Range(0, 4).Select(_ => WalkFrom(AnyOf(gems))).MaxBy(chain => chain.Count)!]);
    }

    List<GemElement> WalkFrom(GemElement start)
    {
        List<GemElement> chain = [start];
        // Ends at twelve gems or when every linking neighbour is already in the chain.
        while (chain.Count < LongestChain && Links(chain[^1]).Except(chain).ToList() is [_, ..] onward)
            chain.Add(AnyOf(onward));
        return chain;

        static IEnumerable<GemElement> Links(GemElement gem) =>
            gem.Cell.NeighbourGems.Where(next => next.AcceptsTouch && gem.GemColor.LinksWith(next.GemColor));
    }

    void Draw(GemElement[] chain)
    {
        var way = chain.Select(gem => gem.WorldPosition).ToList();
        // Out of 100: 0 presses back in mid-chain, 1 to 4 stray anywhere, 5 to 9 return to a gem
        // of the chain, the rest draw cleanly.
        var slip = random.Next(100);
        Note($"chain of {chain.Length}, slip {slip}");
        player.Press(way[0]);
        way.ForEach(point => player.MoveTo(point));
        if (slip == 0)
            player.Back();
        else if (slip < 5)
            player.MoveTo(AnyPoint());
        else if (slip < 10)
            player.MoveTo(AnyOf(way));
        // Counted from what the board has linked while the pointer is still down, so a slip that
        // broke the chain isn't counted.
        if (MatchPlayer.Board.LinkedGems.Count() >= GemTypes.ShortestChain)
            ChainsDrawn++;
        player.Release();
    }
}
