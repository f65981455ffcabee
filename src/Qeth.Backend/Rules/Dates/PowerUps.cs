/*
 * Sells power-ups and uses them up. Both paths check the item through PowerUp and the count
 * through Refuse before they change the player's stock.
 */
namespace Qeth.Backend.Rules;

static class PowerUps
{
    const int MostAtOnce = 99;

    public static void Buy(Playthrough game, ServerPurchaseItemRequestData request)
    {
        var item = PowerUp(game, request.item_id);
        int count = Refuse.UnlessBetween(request.count, 1, MostAtOnce, "count");
        // Ads items cost nothing here, so stock is held to one: owning 0 and asking for 1 passes,
        // owning 1 or asking for 2 is refused.
        if (item.Currency == CurrencyType.Ads)
            Refuse.If(game.CountOf(item.Id) + count > 1, "A video power-up can't be stocked up.");
        else
            game.ChargeWithDiscount(item.Currency, item.Cost, count);
        game.GiveItem(item.Id, count);
    }

    public static void Use(Playthrough game, ServerUseItemRequestData request) =>
        game.TakeItem(PowerUp(game, request.item_id).Id, Refuse.UnlessBetween(request.count, 1, MostAtOnce, "count"));

    static ItemDesign PowerUp(Playthrough game, int itemId)
    {
        var item = game.Design.Item(itemId);
        Refuse.Unless(item.Type == ItemType.PowerUp, "That item is not a power-up.");
        return item;
    }
}
