namespace Qeth.Game.Data;

public class PromoInfo : TimedOffer
{
    public PromoType Type;
    public string TextURL = "";
    public int ShopPreviewOrder;

    /// <summary>A discount, a multiplier or a bonus, depending on the type.</summary>
    public float Value;
    public List<PromoPosition> Positions = [];
    public bool Allow_Popup;
}

public class PromoPosition
{
    /// <summary>The pack shown while the promotion runs.</summary>
    public int? OriginShopPack;

    /// <summary>The pack hidden while it runs.</summary>
    public int? GhostShopPack;
}
