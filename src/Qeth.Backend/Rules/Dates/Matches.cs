namespace Qeth.Backend.Rules;

/// <summary>What dates and dungeon levels share: a match is paid for once, ends once, and can buy extra turns.</summary>
static class Matches
{
    // The game says nothing when a match is left, so the oldest open ones are simply forgotten.
    const int MaxOpen = 8;

    /// <summary>The recorded result of a match that has ended; null for any other.</summary>
    public static string? ResultOf(Playthrough game, string? matchId) => game.Records.FindReceipt(ReceiptId(matchId));

    /// <summary>The open match of that id. It is opened and paid for now if its start was never heard of.</summary>
    public static OpenMatch Enter(Playthrough game, OpenMatch wanted, Action? onOpening = null)
    {
        Refuse.If(ResultOf(game, wanted.Id) is not null, "The match is over.");
        var open = game.Player.OpenMatches;
        if (open.Find(match => match.Id == wanted.Id) is { } known)
        {
            Refuse.If((known.Girl, known.DungeonLevel) != (wanted.Girl, wanted.DungeonLevel), "That is another match.");
            return known;
        }

        Energy.Spend(game, game.Balance.Energy.PerDate);
        onOpening?.Invoke();
        if (open.Count == MaxOpen)
            open.RemoveAt(0);
        open.Add(wanted);
        return wanted;
    }

    public static void End(Playthrough game, OpenMatch match, string result = "")
    {
        game.Player.OpenMatches.Remove(match);
        game.Records.AddReceipt(ReceiptId(match.Id), result);
    }

    /// <param name="earlierPurchases">As the game counts them: fewer than ours when an answer was lost on its way.</param>
    public static void BuyExtraTurns(Playthrough game, OpenMatch match, int earlierPurchases)
    {
        Refuse.UnlessBetween(earlierPurchases, 0, match.ExtraTurnsBought, "number of earlier purchases");
        if (earlierPurchases < match.ExtraTurnsBought)
            return;
        // Truncated, not rounded: the game shows the same amount.
        game.Charge(CurrencyType.Hard, (int)(game.Balance.ExtraTurnsCost * Math.Pow(1.5, earlierPurchases)));
        match.ExtraTurnsBought++;
    }

    static string ReceiptId(string? matchId) => "match:" + Refuse.UnlessText(matchId, 64, "match id");
}
