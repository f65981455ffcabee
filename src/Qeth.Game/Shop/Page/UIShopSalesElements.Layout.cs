using static Qeth.Game.Shop.ShopUi;

namespace Qeth.Game.Shop;

partial class UIShopSalesElements
{
    Image mainImage = null!;
    Node girlTransform = null!;
    Node stock = null!;
    Label stockText = null!;
    Label mainTitle = null!;
    Node currencies = null!;
    Node items = null!;
    UIBerryCountElement berry = null!;

    protected override Node Build() =>
        Row(
                Showcase(
                        420,
                        mainImage = Icon(null, 290),
                        girlTransform = Layers(),
                        stock = Tag(stockText = Number(32)).Pin(Anchor.TopLeft, 12, -12)
                    )
                    .FillWidth(),
                Column(
                        mainTitle = Heading().AtSize(42).OneLine().FillWidth(),
                        currencies = Row().FillWidth(),
                        items = Row().Spaced(Theme.SmallGap),
                        button = GoldButton()
                            .Small(400)
                            .Tall(100)
                            .Holding(berry = new UIBerryCountElement().Pin(Anchor.TopRight, 12, 16))
                    )
                    .Spaced(20)
                    .Wide(460)
            )
            .Spaced(20)
            .Padded(new Insets(20, 20, 20, 24))
            .FillWidth()
            .On(SmallCard());

    static UISpineGirl Figure(int girlId) =>
        new UISpineGirl(UISpineGirl.FullTemplate(girlId), height: 760).Pin(Anchor.Top, 0, -10);

    static RowGroup Currency(ItemStaticData item) =>
        Amount(Icon(item.IconResourceId, 60), Number().Showing($"{item.Count}"));
}
