namespace Qeth.Game.Shop;

partial class UIShopView
{
    const float ScrollbarRoom = 18;

    TabBar menuButtons = null!;
    ScrollView list = null!;
    Node salesPanel = null!;
    Node currencyPanel = null!;
    UIAdsNotification bottomAdsNotification = null!;

    float CellWidth => (width - Theme.Gap) / 2 - ScrollbarRoom;

    protected override Node Build() =>
        Column(
                menuButtons = new TabBar(
                    new UIMenuButton(MenuButtonType.Sales, "shop_tab_sales", "icon_gift"),
                    new UIMenuButton(MenuButtonType.Crystals, "shop_tab_crystals", "crystalls"),
                    new UIMenuButton(MenuButtonType.Cash, "shop_tab_cash", "money")
                ),
                list = ScrollList(
                    Column(salesPanel = Column().FillWidth(), currencyPanel = Grid(2).FillWidth())
                        .Padded(ScrollbarRoom, Theme.SmallGap)
                ),
                bottomAdsNotification = new UIAdsNotification().Hidden()
            )
            .Spaced(Theme.SmallGap)
            .Fill();
}
