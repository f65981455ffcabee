namespace Qeth.Game.Shop;

/// <summary>What the shop, the promotions and the store's sheet say about a pack.</summary>
public static class ShopPackExtensions
{
    const string PROMO_WITH_GIRL_TITLE_KEY = "promo_shop_with_girl_title";
    const string BoughtMarker = "true";

    public static bool IsBought(this ShopPackInfo pack) => Prefs.GetString(pack.GooglePlayId) == BoughtMarker;

    public static void MarkBought(this ShopPackInfo pack) => Prefs.SetString(pack.GooglePlayId, BoughtMarker);

    public static void ForgetBought(this ShopPackInfo pack) => Prefs.DeleteKey(pack.GooglePlayId);

    public static StoreProduct? Product(this ShopPackInfo pack) => ShopManager.Instance.GetProduct(pack.GooglePlayId);

    public static string PriceText(this ShopPackInfo pack) => pack.Product()?.ToString() ?? pack.Price;

    public static bool DisablesInterstitials(this ShopPackInfo pack) =>
        pack.Items.Exists(item => item.Type == ItemType.InterstitialAdsDisabler);

    /// <summary>The puzzle-event points that buying it earns; null outside the event.</summary>
    public static float? Berries(this ShopPackInfo pack) =>
        StaticData.Data.Profile.PuzzleEventData is { isActive: true, isConditoinFulfilled: true }
            ? StaticData.Data.PuzzleEventData.ScorePerDollars * pack.IntPrice / 100f
            : null;

    public static string Title(this ShopPackInfo pack)
    {
        if (pack.Type != ShopPackType.StarterPack)
            return pack.ValueText();
        // A pack of a kind that this version doesn't know reads as a starter pack, whose picture may have no title.
        if (pack.GirlId is not { } girlId)
            return LocalizationManager.Instance.HasText(pack.ShopImage + "_title")
                ? Locale.Get(pack.ShopImage + "_title")
                : "";
        var (title, name) = (Locale.Get(PROMO_WITH_GIRL_TITLE_KEY), Locale.Get($"girl_{girlId}_name"));
        var text = Locale.Current == LocalizationLanguage.Japanese ? $"{name} {title}" : $"{title} {name}";
        return text.ToUpperInvariant();
    }

    /// <summary>"90 crystals" for a currency pack; with a multiplier, what it held before it was multiplied.</summary>
    public static string ValueText(this ShopPackInfo pack, int multiplier = 1)
    {
        var (type, key) =
            pack.Type == ShopPackType.SoftCurrency
                ? (ItemType.SoftCurrency, "shop_coins_value")
                : (ItemType.HardCurrency, "shop_crystals_value");
        return pack.Items.Find(item => item.Type == type) is { } goods
            ? Locale.Format(key, goods.Count / multiplier)
            : "";
    }
}
