using System.Globalization;

namespace Qeth.Game.Shop;

/// <summary>Which packs each tab of the shop sells.</summary>
public static class ShopCatalogue
{
    /// <summary>Cheapest first. While a sale runs, the currency tabs hold only that sale's packs.</summary>
    public static List<ShopPackInfo> Packs(MenuButtonType tab)
    {
        var store = StaticData.Data;
        var kinds = PromoUtils.Convert(store.Promo.Where(promo => promo.IsActive).Select(promo => promo.Type));
        return [.. store.ShopPacks.Where(pack => pack.IsActive && IsOnTab(pack)).OrderBy(WholePrice)];

        bool IsOnTab(ShopPackInfo pack) =>
            (tab, pack.Type) switch
            {
                (MenuButtonType.Sales, ShopPackType.StarterPack) => !pack.IsBought(),
                (MenuButtonType.Crystals, ShopPackType.HardCurrency)
                or (MenuButtonType.Cash, ShopPackType.SoftCurrency) => kinds.Contains(pack.PromoType),
                _ => false,
            };
    }

    // A price with cents counts as 0, which leaves such packs in the order of the table.
    static int WholePrice(ShopPackInfo pack) =>
        int.TryParse(pack.Price.Replace("$", ""), CultureInfo.InvariantCulture, out var price) ? price : 0;
}
