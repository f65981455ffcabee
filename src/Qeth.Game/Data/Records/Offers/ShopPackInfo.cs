namespace Qeth.Game.Data;

public class ShopPackInfo
{
    public int Id;
    public string GooglePlayId = "";
    public string AppStoreId = "";
    public ShopPackType Type;
    public StockType StockType;
    public int ShopProductType;

    /// <summary>A fraction, as <see cref="Profit"/> is: 0.5 means 50 %.</summary>
    public float Discount;
    public float Profit;

    /// <summary>Copies of items. The id of each is that of its line in the pack, not the item's.</summary>
    public List<ItemStaticData> Items = [];
    public int? GirlId;
    public string Price = "";

    /// <summary>In hundredths of the store's currency.</summary>
    public int IntPrice;
    public string ShopImage = "";

    /// <summary>The pack exists only for promotions.</summary>
    public bool IsPromo;

    /// <summary>The shop shows it.</summary>
    public bool IsActive;
    public ShopPackPromoType PromoType;
    public int ShopPreviewOrder;
}

public enum ShopPackPromoType
{
    None,
    Discount,
    Multiple,
}
