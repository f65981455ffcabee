namespace Qeth.Backend.Rules;

static class Wallet
{
    // Balances travel as single-precision numbers, which are exact only below 2^24.
    const int MaxBalance = 9_999_999;
    const int CrystalsPerMissingItem = 3;

    public static int CountOf(this Playthrough game, int itemId) => game.Player.Items.GetValueOrDefault(itemId);

    public static int CountOf(this Playthrough game, Prize prize) =>
        prize.Type switch
        {
            RewardType.SoftCurrency => game.Player.Money,
            RewardType.HardCurrency => game.Player.Crystals,
            RewardType.Girl => Girls.IsResident(game, prize.Id) ? 1 : 0,
            RewardType.Photo => game.Player.Photos.Contains(prize.Id) ? 1 : 0,
            _ => game.CountOf(prize.Id),
        };

    public static void Give(this Playthrough game, IEnumerable<Prize> prizes)
    {
        foreach (var prize in prizes)
            game.Give(prize);
    }

    public static void Give(this Playthrough game, Prize prize)
    {
        switch (prize.Type)
        {
            case RewardType.SoftCurrency:
                game.GiveMoney(prize.Count);
                break;
            case RewardType.HardCurrency:
                game.GiveCrystals(prize.Count);
                break;
            case RewardType.Girl:
                Girls.Meet(game, game.Design.Girl(prize.Id)).IsResident = true;
                break;
            case RewardType.Photo:
                Gallery.Add(game, prize.Id);
                break;
            default:
                game.GiveItem(prize.Id, prize.Count);
                break;
        }
    }

    public static void GiveMoney(this Playthrough game, int amount) =>
        game.Player.Money = Capped(game.Player.Money + amount);

    public static void GiveCrystals(this Playthrough game, int amount) =>
        game.Player.Crystals = Capped(game.Player.Crystals + amount);

    public static void GiveItem(this Playthrough game, int itemId, int count) =>
        game.Player.Items[itemId] = Capped(game.CountOf(itemId) + count);

    public static void Charge(this Playthrough game, CurrencyType currency, int price)
    {
        if (currency == CurrencyType.Soft)
        {
            Refuse.If(price > game.Player.Money, "Not enough money.");
            game.Player.Money -= price;
            return;
        }
        Refuse.If(price > game.Player.Crystals, "Not enough crystals.");
        game.Player.Crystals -= price;
        Puzzle.Score(game, price * game.Design.Events.Puzzle.Berries.PerCrystal);
    }

    /// <summary>For the prices that the game halves during a half-spending promotion. Truncated, as the game does.</summary>
    public static void ChargeWithDiscount(this Playthrough game, CurrencyType currency, int price, int count = 1)
    {
        var discount = currency == CurrencyType.Soft ? PromoType.SoftHalfSpending : PromoType.HardHalfSpending;
        game.Charge(currency, (Promos.IsOn(game, discount) ? price / 2 : price) * count);
    }

    public static void TakeItem(this Playthrough game, int itemId, int count)
    {
        Refuse.If(count > game.CountOf(itemId), "Not enough items.");
        game.Player.Items[itemId] = game.CountOf(itemId) - count;
    }

    /// <summary>Takes the items. When forced, takes those there are and returns what the rest cost in crystals.</summary>
    public static int TakeItemsOrPrice(this Playthrough game, int itemId, int count, bool isForced)
    {
        int missing = isForced ? Math.Max(0, count - game.CountOf(itemId)) : 0;
        game.TakeItem(itemId, count - missing);
        return missing * CrystalsPerMissingItem;
    }

    static int Capped(int balance) => Math.Min(balance, MaxBalance);
}
