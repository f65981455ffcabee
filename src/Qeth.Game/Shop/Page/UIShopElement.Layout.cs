using static Qeth.Game.Shop.ShopUi;

namespace Qeth.Game.Shop;

sealed record UIShopPackValueSprite(ShopPackType Type, float Profit, string Sprite);

partial class UIShopElement
{
    static readonly IReadOnlyList<UIShopPackValueSprite> ValueSprites =
    [
        new(ShopPackType.HardCurrency, -1, "pack_crystals_few"),
        new(ShopPackType.HardCurrency, 0.1f, "bunch_crystals"),
        new(ShopPackType.HardCurrency, 0.2f, "pack_crystals"),
        new(ShopPackType.HardCurrency, 0.4f, "pack_crystals_chest"),
        new(ShopPackType.SoftCurrency, -1, "pack_coins_few"),
        new(ShopPackType.SoftCurrency, 0.1f, "bunch_coins"),
        new(ShopPackType.SoftCurrency, 0.2f, "pack_coins"),
        new(ShopPackType.SoftCurrency, 0.4f, "pack_coins_chest"),
    ];

    Image multipleImage = null!;
    Label value = null!;
    Label oldValue = null!;
    Node discountMark = null!;
    Node multipleMark = null!;

    protected override Node Build() =>
        Column(
                Showcase(
                    width * 0.7f,
                    multipleImage = Icon(null, width * 0.62f),
                    discountMark = Tag(Number(34).Showing("-50%")).Pin(Anchor.TopLeft, 12, -12),
                    multipleMark = GoldTag(Number(34).Showing("×2")).Pin(Anchor.TopLeft, 12, -12)
                ),
                Column(
                        value = Number(42).FillWidth(),
                        oldValue = Number(Theme.CaptionSize)
                            .Tinted(Theme.Muted)
                            .FillWidth()
                            .With(old => old.Struck = true)
                    )
                    .Spaced(0)
                    .Tall(92)
                    .FillWidth(),
                button = GoldButton().Small().Tall(100).FillWidth()
            )
            .Spaced(Theme.SmallGap / 2)
            .Padded(new Insets(20, 20, 20, 28))
            .Wide(width)
            .On(SmallCard());
}
