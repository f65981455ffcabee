namespace Qeth.Game.Shop;

public static class PromoUtils
{
    /// <summary>The kinds of currency pack that are sold during these promotions.</summary>
    public static List<ShopPackPromoType> Convert(IEnumerable<PromoType> promotions)
    {
        List<ShopPackPromoType> kinds =
        [
            .. promotions
                .Where(type => type is PromoType.Discount or PromoType.Multiplier)
                .Select(type => type == PromoType.Discount ? ShopPackPromoType.Discount : ShopPackPromoType.Multiple),
        ];
        return kinds.Count > 0 ? kinds : [ShopPackPromoType.None];
    }
}
