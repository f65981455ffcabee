/*
 * Fills the store with what is sold, promoted or given away: gallery prices, shop packs, promos,
 * daily and gacha rewards, and cross promotion. ImportOffers replaces each list whose table is
 * present. Shop packs need the items to be in the store already, since PackItem looks them up
 * there; the other records copy their rows without lookups.
 */
namespace Qeth.Game.Data;

sealed partial class ContentImport
{
    void ImportOffers()
    {
        // The empty with expression makes a copy, so the store doesn't share its price records
        // with the parsed document.
        Replace(ref store.GallerySlots, content.ab_group_config.gallery_slot_prices, price => price with { });
        Replace(ref store.ShopPacks, content.shop_pack, ShopPack);
        Replace(ref store.Promo, content.promo, Promo);
        Replace(ref store.DailyRewards, content.daily_rewards, DailyReward);
        Replace(ref store.GatchaRewards, content.gacha_rewards, GatchaReward);
        Replace(ref store.Crosspromo, content.cross_promo, Crosspromo);
    }

    /// <summary>
    /// Discount and profit arrive as percentages and become fractions, 25 giving 0.25; the float
    /// divisor keeps a whole number from being rounded down to 0. Promo packs start inactive, all
    /// others active. GirlId comes from the last position that names a girl, even if that
    /// position's item is unknown and missing from Items.
    /// </summary>
    ShopPackInfo ShopPack(SRIStaticDataShopPack row) =>
        new()
        {
            Id = row.id,
            Type = row.type,
            ShopProductType = row.product_type,
            StockType = row.stock_type,
            Discount = row.discount / 100f,
            Profit = row.profit / 100f,
            Price = row.price,
            IntPrice = row.int_price,
            GooglePlayId = row.google_play_id,
            AppStoreId = row.app_store_id,
            ShopImage = row.shop_image_id,
            IsPromo = row.is_promo,
            IsActive = !row.is_promo,
            GirlId = row.positions.Values.LastOrDefault(line => line.girl_id is not null)?.girl_id,
            Items = [.. row.positions.Values.Select(PackItem).OfType<ItemStaticData>()],
        };

    /// <summary>
    /// Returns null for an unknown item, which ShopPack filters out. The Id is overwritten with
    /// that of the position, so afterwards it no longer identifies the item in the store.
    /// </summary>
    ItemStaticData? PackItem(SRIStaticDataShopPackPosition line)
    {
        var item = store.FindItem(line.item_id)?.AsReward(line.count);
        item?.Id = line.id;
        return item;
    }

    static PromoInfo Promo(SRIStaticDataPromo row) =>
        new()
        {
            Id = row.id,
            Type = row.type,
            TitleKey = row.title,
            DescriptionKey = row.description,
            ImageURL = row.image_url,
            IconURL = row.icon_url,
            TextURL = row.text_url,
            ShopPreviewOrder = row.shop_preview_order,
            Value = row.value,
            Priority = row.priority,
            TimeToEnd = 0,
            Positions = Rows(row.promo_positions, PromoPosition),
        };

    /// <summary>
    /// Both packs are kept as ids, so whoever needs the pack itself must look it up.
    /// </summary>
    static PromoPosition PromoPosition(SRIStaticDataPromoItem row) =>
        new() { OriginShopPack = row.origin_shop_pack_id, GhostShopPack = row.ghost_shop_pack_id };

    static DailyRewardInfo DailyReward(SRIStaticDataDailyReward row) =>
        new()
        {
            Day = row.day,
            Parameter = row.parameter,
            Count = row.count,
            Type = row.type,
        };

    /// <summary>
    /// Id is the key of the table, which is why this uses the Replace overload that passes the key
    /// along.
    /// </summary>
    static GatchaRewardInfo GatchaReward(int id, SRIStaticDataGatchaReward row) =>
        new()
        {
            Id = id,
            Type = row.type,
            Parameter = row.parameter,
            IsTest = row.is_test,
        };

    static CrosspromoData Crosspromo(SRIStaticDataCrosspromoData row) =>
        new()
        {
            ID = row.id,
            ProjectType = row.project_type,
            GameResourceId = row.game_resource_id,
            AndroidLink = row.android_project_link,
            iOSLink = row.ios_project_link,
            IconResourceId = row.icon_resource_id,
            PhotoId = row.photo_id,
        };
}
