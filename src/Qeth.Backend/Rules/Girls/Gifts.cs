/*
 * Sells gifts to a girl and turns those she has into extra money. The gift list is shared, but ids
 * are her own: GiftId maps a place in the list to her id.
 */
namespace Qeth.Backend.Rules;

static class Gifts
{
    public static void Buy(Playthrough game, ServerUnlockGirlGiftRequestData request)
    {
        var progress = Girls.InTown(game, request.girl_id);
        var gift = Refuse.IfUnknown(
            GiftsOf(game, game.Design.Girl(request.girl_id), giftId => giftId == request.gift_id).FirstOrDefault(),
            "gift"
        );
        Refuse.Unless(progress.Gifts.Add(request.gift_id), "She has that gift.");
        game.Charge(CurrencyType.Hard, gift.Cost);
    }

    /// <summary>The money raised by her gifts. In single precision and truncated, as the game works it out.</summary>
    public static int WithBonus(Playthrough game, GirlDesign girl, int money, Func<BalanceDesign.Gift, int> bonusOf)
    {
        // Percentages add up before they are applied: two gifts of 10 turn 12 into 14.4, which is
        // cut to 14.
        int percent = GiftsOf(game, girl, game.Player.Girls[girl.Id].Gifts.Contains).Sum(bonusOf);
        return (int)(money * (percent / 100f + 1));
    }

    static IEnumerable<BalanceDesign.Gift> GiftsOf(Playthrough game, GirlDesign girl, Func<int, bool> isWanted) =>
        game.Balance.Gifts.Where((_, index) => isWanted(girl.GiftId(index)));
}
