using System.Globalization;

namespace Qeth.Game.Shop;

/// <summary>A pack of crystals or money, with its old price or old size during a sale.</summary>
sealed partial class UIShopElement(float width) : UIBaseShopElement
{
    protected override void Show(ShopPackInfo pack)
    {
        value.Text = pack.ValueText();
        multipleImage.Sprite = Art.Sprite(SpriteFor(pack));
        discountMark.Active = pack.PromoType == ShopPackPromoType.Discount;
        multipleMark.Active = pack.PromoType == ShopPackPromoType.Multiple;
        oldValue.Active = pack.PromoType != ShopPackPromoType.None;
        oldValue.Text = pack.PromoType switch
        {
            ShopPackPromoType.Discount => PriceBeforeDiscount(pack),
            ShopPackPromoType.Multiple => pack.ValueText(multiplier: 2),
            _ => "",
        };
    }

    // The better the bargain, the larger the heap.
    static string SpriteFor(ShopPackInfo pack) =>
        ValueSprites
            .Where(step => step.Type == pack.Type && step.Profit < pack.Profit)
            .MaxBy(step => step.Profit)
            ?.Sprite
        ?? pack.ShopImage;

    static string PriceBeforeDiscount(ShopPackInfo pack)
    {
        if (pack.Product() is { } product)
            return $"{product with { LocalizedPrice = product.LocalizedPrice * 2 }}";
        return decimal.TryParse(pack.Price, CultureInfo.InvariantCulture, out var price)
            ? (price * 2).ToString(CultureInfo.InvariantCulture)
            : "";
    }
}
