namespace Qeth.Backend.Rules;

/// <summary>Delivers packs. No real store stands behind a receipt; it only tells one purchase from another.</summary>
static class Store
{
    public static void Deliver(Playthrough game, ServerPurchasePackRequestData request)
    {
        var receiptId = "purchase:" + Refuse.UnlessText(request.receipt, 128, "receipt");
        if (game.Records.FindReceipt(receiptId) is { } delivered)
        {
            Refuse.Unless(delivered == $"{request.pack_id}", "The receipt is for another pack.");
            return;
        }

        var pack = Pack(game, request.pack_id);
        Refuse.If(IsOwned(game, pack), "You have that pack.");
        Refuse.If(pack.Promo && !IsOnOffer(game, pack), "The pack is not on sale.");
        game.Give(pack.Goods);
        game.Player.PacksBought.Add(pack.Id);
        game.Player.DollarsSpent += pack.Dollars;
        Puzzle.Score(game, pack.Dollars * game.Design.Events.Puzzle.Berries.PerDollar);
        game.Records.AddReceipt(receiptId, $"{pack.Id}");
    }

    public static PackDesign Pack(Playthrough game, int packId) =>
        Refuse.IfUnknown(game.Design.Shop.Packs.FirstOrDefault(pack => pack.Id == packId), "pack");

    public static bool IsOwned(Playthrough game, PackDesign pack) =>
        (pack.SellsOnce && game.Player.PacksBought.Contains(pack.Id))
        || pack.Goods.Any(prize => prize.Type == RewardType.Girl && game.CountOf(prize) > 0);

    static bool IsOnOffer(Playthrough game, PackDesign pack) =>
        Promos.Running(game).SelectMany(game.Design.Shop.OffersOf).Any(offer => offer.PackId == pack.Id);
}
