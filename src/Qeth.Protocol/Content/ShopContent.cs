/*
 * Describes what can be owned and sold: items, shop packs with their nested positions, and
 * promotions, which refer to packs by id and swap one for another.
 */
using System.Text.Json.Serialization;

namespace Qeth.Protocol;

public sealed record SRIStaticDataItem
{
    public int id;
    public string title = "";
    public ItemType type;
    public string resource_name = "";
    public int cost;
    public CurrencyType currency;
    /// <summary>
    /// A flags enum, so one item can combine effects: 250 points with DisableUnfavoriteGem is 1 + 8
    /// = 9.
    /// </summary>
    public PowerUpType power_up_type;
    /// <summary>
    /// Can be null as well as None, so a check for one does not cover the other.
    /// </summary>
    public PowerUpUsageType? power_up_usage_type;
}

public sealed record SRIStaticDataShopPack
{
    public int id;
    public ShopPackType type;
    public int product_type;
    public int discount;
    public StockType stock_type;
    public string price = "";

    /// <summary>In hundredths of the store's currency.</summary>
    public int int_price;

    public string google_play_id = "";
    public string app_store_id = "";
    public int profit;

    [JsonRequired]
    public Table<SRIStaticDataShopPackPosition> positions = [];

    public bool is_promo;
    public string shop_image_id = "";
}

public sealed record SRIStaticDataShopPackPosition
{
    public int id;
    /// <summary>
    /// Both this and girl_id are nullable, and the type does not stop a row from having both or
    /// neither.
    /// </summary>
    public int? item_id;
    public int? girl_id;
    public int count;
}

public sealed record SRIStaticDataPromo
{
    public int id;
    public string title = "";
    public string description = "";
    public string image_url = "";
    public string text_url = "";
    public string icon_url = "";
    public int shop_preview_order;
    public float value;
    public PromoType type;
    public int priority;
    public Table<SRIStaticDataPromoItem>? promo_positions;
}

/// <summary>While the promotion runs, the shop shows the origin pack and hides the ghost pack.</summary>
public sealed record SRIStaticDataPromoItem
{
    /// <summary>
    /// Each side is nullable on its own, so a row can name a pack to show without one to hide.
    /// </summary>
    public int? origin_shop_pack_id;
    public int? ghost_shop_pack_id;
}
