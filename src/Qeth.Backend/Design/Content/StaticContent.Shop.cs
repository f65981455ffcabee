/*
 * Builds the shop's packs and the promotions that run on them. Pack needs only its own design,
 * while Promo also asks the shop design for the offers it changes. An offer pairs two pack ids,
 * the original and the one it replaces or is replaced by, so both refer to rows made by Pack.
 */
namespace Qeth.Backend.Design;

partial class StaticContent
{
    /// <summary>
    /// The price goes out twice, as text and in cents: 5 dollars give "$5" and 500. In a position
    /// just one of item_id and girl_id is set, by the type of the prize.
    /// </summary>
    static SRIStaticDataShopPack Pack(PackDesign pack) =>
        new()
        {
            id = pack.Id,
            type = pack.Type,
            product_type = pack.SellsOnce ? 1 : 0,
            stock_type = pack.Badge,
            discount = pack.Badge == StockType.Discount50 ? 50 : 0,
            profit = pack.Profit,
            price = $"${pack.Dollars}",
            int_price = pack.Dollars * 100,
            google_play_id = $"qeth.pack.{pack.Id}",
            app_store_id = $"qeth.pack.{pack.Id}",
            is_promo = pack.Promo,
            shop_image_id = pack.Image,
            positions = pack.Goods.Numbered(
                (prize, id) =>
                    new SRIStaticDataShopPackPosition
                    {
                        id = id,
                        item_id = prize.Type == RewardType.Girl ? null : prize.Id,
                        girl_id = prize.Type == RewardType.Girl ? prize.Id : null,
                        count = prize.Count,
                    }
            ),
        };

    /// <summary>
    /// The value is 2 for multiplier and energy speed promotions and 0.5 for the other types.
    /// </summary>
    SRIStaticDataPromo Promo(PromoDesign promo, int position) =>
        new()
        {
            id = promo.Id,
            type = promo.Type,
            title = $"promo_{promo.Name}_title",
            description = $"promo_{promo.Name}_description",
            image_url = promo.Image,
            icon_url = promo.Image,
            priority = position,
            shop_preview_order = 1,
            value = promo.Type is PromoType.Multiplier or PromoType.EnergyRecoverySpeed ? 2 : 0.5f,
            promo_positions = design
                .Shop.OffersOf(promo)
                .Select(offer => new SRIStaticDataPromoItem
                {
                    origin_shop_pack_id = offer.PackId,
                    ghost_shop_pack_id = offer.ReplacedId,
                })
                .Numbered(),
        };
}
