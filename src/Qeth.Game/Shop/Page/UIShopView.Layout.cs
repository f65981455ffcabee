namespace Qeth.Game.Shop;

partial class UIShopView
{
    TabBar menuButtons = null!;
    ScrollView list = null!;
    Node salesPanel = null!;
    Node currencyPanel = null!;
    UIAdsNotification bottomAdsNotification = null!;

    float CellWidth => (width - Theme.Gap) / 2;

    protected override Node Build() =>
        Column(
                menuButtons = new TabBar(
                    new UIMenuButton(MenuButtonType.Sales, "shop_tab_sales", "icon_gift"),
                    new UIMenuButton(MenuButtonType.Crystals, "shop_tab_crystals", "crystalls"),
                    new UIMenuButton(MenuButtonType.Cash, "shop_tab_cash", "money")
                ),
                list = ScrollList(
                    Column(salesPanel = Column().FillWidth(), currencyPanel = Grid(2).FillWidth())
                        .Padded(0, Theme.SmallGap)
                ),
                bottomAdsNotification = new UIAdsNotification().Hidden()
            )
            .Spaced(Theme.SmallGap)
            .Fill();
}
