/*
 * Derives the packs that promotions sell from the ordinary ones. WithPromoCopies adds a changed
 * copy of each currency pack for each discount or multiplier promotion, and OffersOf names those
 * copies by the same id formula, so their ids are found in Packs once the copies have been added.
 */
namespace Qeth.Backend.Design;

sealed record ShopDesign(PackDesign[] Packs, PromoDesign[] Promos)
{
    /// <summary>
    /// Copies have Promo set, which keeps them out of this list: a copy is never copied again.
    /// </summary>
    IEnumerable<PackDesign> CurrencyPacks => Packs.Where(pack => !pack.SellsOnce && !pack.Promo);

    public ShopDesign WithPromoCopies() =>
        this with
        {
            Packs = [.. Packs, .. Promos.Where(promo => promo.ReplacesCurrencyPacks).SelectMany(CopiesFor)],
        };

    /// <summary>The packs that a promotion puts on sale, each with the pack that it takes off the shelf.</summary>
    public IEnumerable<(int PackId, int? ReplacedId)> OffersOf(PromoDesign promo) =>
        promo.ReplacesCurrencyPacks ? CurrencyPacks.Select(pack => (CopyId(promo, pack), (int?)pack.Id))
        : promo.Pack is { } packId ? [(packId, null)]
        : [];

    IEnumerable<PackDesign> CopiesFor(PromoDesign promo) =>
        CurrencyPacks.Select(pack =>
            (promo.Type == PromoType.Discount ? pack.AtHalfPrice() : pack.Doubled()) with
            {
                Id = CopyId(promo, pack),
                Promo = true,
            }
        );

    /// <summary>
    /// Promotion 3 and pack 12 make 312. Pack ids have to stay below 100, since promotion 3 with
    /// pack 112 would make 412, just like promotion 4 with pack 12.
    /// </summary>
    static int CopyId(PromoDesign promo, PackDesign pack) => promo.Id * 100 + pack.Id;
}

sealed record PackDesign(
    int Id,
    ShopPackType Type,
    string Image,
    int Dollars,
    Prizes Goods,
    int Profit = 0,
    StockType Badge = StockType.None,
    bool Promo = false
)
{
    public bool SellsOnce => Type == ShopPackType.StarterPack;

    /// <summary>
    /// Whole dollars only: 5 becomes 2.
    /// </summary>
    public PackDesign AtHalfPrice() => this with { Dollars = Dollars / 2, Badge = StockType.Discount50 };

    public PackDesign Doubled() =>
        this with
        {
            Goods = new(Goods.Select(prize => prize.Times(2))),
            Badge = StockType.X2,
        };
}

sealed record PromoDesign(int Id, PromoType Type, string Name, string Image, Schedule When, int? Pack = null)
{
    public bool ReplacesCurrencyPacks => Type is PromoType.Discount or PromoType.Multiplier;
}
