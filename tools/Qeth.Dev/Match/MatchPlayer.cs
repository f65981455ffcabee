namespace Qeth.Dev;

/// <summary>
/// Plays a match by pointer alone. Where a method takes <c>meanwhile</c>, that is called whenever the board is waited
/// for: the place to tap through a tutorial.
/// </summary>
static class MatchPlayer
{
    const float LongestMove = 40;
    const int MostMoves = 200;

    public static MainField Board => Match3GameplayManager.Instance.MainField;

    /// <summary>Plays to win, buying moves if it must, and returns with the result on the screen.</summary>
    public static void WinMatch(this Player player, Action? meanwhile = null)
    {
        player.PlayTurns(well: true, meanwhile);
        while (player.Sees<UIExtraMovesPopup>())
        {
            player.Tap("buy_moves");
            player.PlayTurns(well: true, meanwhile);
        }
        player.Expect(
            player.Sees<MatchResultPopup>() && player.Reads(Locale.Get("result_win").ToUpperInvariant()),
            "a won date"
        );
    }

    /// <summary>Wastes every move, declines the offer of more, and returns with the result on the screen.</summary>
    public static void LoseMatch(this Player player, Action? meanwhile = null)
    {
        player.PlayTurns(well: false, meanwhile);
        player.AcceptOutcome();
    }

    /// <summary>The play that goals are tuned for: always the longest chain, whatever its colour, and no extra moves.</summary>
    public static void PlayLongestChains(this Player player, Action? meanwhile = null)
    {
        player.PlayTurns(() => player.PlayBestMove(chain => chain.Length, takesPointsGems: true), meanwhile);
        player.AcceptOutcome();
    }

    /// <summary>Confirms the result. What follows (a photo, a dialog, advice after a loss) is the caller's.</summary>
    public static void LeaveResult(this Player player)
    {
        player.Tap("result_continue");
        player.WaitUntilGone<MatchResultPopup>();
    }

    /// <summary>Makes moves until a popup opens: the offer of extra moves or the result.</summary>
    public static void PlayTurns(this Player player, bool well, Action? meanwhile = null) =>
        player.PlayTurns(() => player.PlayMove(well), meanwhile);

    /// <summary>One move on a board that is ready: the best in sight, or the poorest.</summary>
    public static void PlayMove(this Player player, bool well = true) =>
        player.PlayBestMove(well ? ChainSearch.Promise : chain => -ChainSearch.Yield(chain), takesPointsGems: well);

    /// <summary>One frame from gem to gem, as fast as a hand can go.</summary>
    public static void DragChain(this Player player, IReadOnlyList<GemElement> chain, bool release = true)
    {
        player.Press(chain[0].WorldPosition);
        foreach (var gem in chain.Skip(1))
            player.MoveTo(gem.WorldPosition);
        player.Expect(Board.LinkedGems.SequenceEqual(chain), "the chain to follow the pointer");
        if (release)
            player.Release();
    }

    /// <summary>True once the board takes a move; false when a popup has opened instead.</summary>
    public static bool WaitForBoard(this Player player, Action? meanwhile = null)
    {
        bool IsOver() => UIPopupManager.Instance.CurrentPopup is not null;
        player.WaitUntil(
            () =>
            {
                meanwhile?.Invoke();
                return IsOver() || player.ReachableGems().Count > 0;
            },
            LongestMove,
            "the board to take a move"
        );
        return !IsOver();
    }

    /// <summary>The same, but moves are bought when they have run out: false means that the match is over.</summary>
    public static bool WaitForMove(this Player player)
    {
        if (!player.WaitForBoard() && player.Sees<UIExtraMovesPopup>())
            player.Tap("buy_moves");
        return player.WaitForBoard();
    }

    /// <summary>The gems that would answer the pointer right now.</summary>
    public static List<GemElement> ReachableGems(this Player player) =>
        [.. Board.Gems.Where(gem => gem.AcceptsTouch && player.CanTap(gem))];

    static void PlayTurns(this Player player, Action move, Action? meanwhile = null)
    {
        for (var moves = 0; player.WaitForBoard(meanwhile); moves++)
        {
            player.Expect(moves < MostMoves, "the match to end");
            move();
        }
    }

    static void PlayBestMove(this Player player, Func<GemElement[], float> worth, bool takesPointsGems)
    {
        var gems = player.ReachableGems();
        if (takesPointsGems && gems.Find(gem => gem.Type.IsPointsGem) is { } pointsGem)
            player.TapAt(pointsGem.WorldPosition);
        else
            player.DragChain(
                ChainSearch.Chains(gems).MaxBy(worth)
                    ?? throw new JourneyFailure("The board waits for a move, but has no chain")
            );
    }

    static void AcceptOutcome(this Player player)
    {
        if (player.Sees<UIExtraMovesPopup>())
            player.Tap("UIExtraMovesPopup/close");
        player.WaitFor<MatchResultPopup>();
    }
}
