using static Qeth.Game.Shop.ShopUi;

namespace Qeth.Game.Shop;

partial class UIBuyGalleryPopup
{
    Label title = null!;
    Node items = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Showcase(380, Snapshot(3).At(-220, -14).Rotated(12), Snapshot(5).At(220, -14).Rotated(-12), Snapshot(1)),
            Paragraph(BUY_PHOTOS_KEY),
            items = Options().Spaced(Theme.SmallGap)
        );

    static Node Snapshot(int zoneId) =>
        new Box(Theme.Cream, 12)
            .Sized(240, 280)
            .Holding(Picture($"zone_{zoneId}_popup_image").Fill(new Insets(14, 14, 14, 52)));
}
