namespace Qeth.Game.Shop;

/// <summary>The shop as a page of the hub.</summary>
[HubPage(UIMainMenuButtonType.Shop)]
public sealed class UiShopWindow : SubWindow, UIShopViewDelegate
{
    UIShopView shopView = null!;
    MenuButtonType menuButtonType = MenuButtonType.Sales;

    public override void Initialize()
    {
        base.Initialize();
        shopView.Init(SetTab, this);
    }

    public override void Refresh()
    {
        base.Refresh();
        shopView.Refresh();
    }

    public override void SetActive(bool active)
    {
        if (active && !Active)
            NewServerManager.Instance.SendEvent(new AnalyticShowUIScreenData { screen_name = "shop_screen" });
        base.SetActive(active);
    }

    public override void SetTab(MenuButtonType buttonType) => menuButtonType = buttonType;

    public MenuButtonType GetCurrentButtonType() => menuButtonType;

    // Only the one-off packs of a promotion are brought to the front.
    public List<ShopPackInfo> GetData(MenuButtonType tab) =>
        tab == MenuButtonType.Sales
            ? [.. ShopCatalogue.Packs(tab).OrderByDescending(pack => pack.ShopPreviewOrder)]
            : ShopCatalogue.Packs(tab);

    public void OnProductBuyClick(ShopPackInfo pack) => ShopManager.Instance.BuyProduct(pack, _ => Refresh());

    protected override Node Build() => Page(shopView = new UIShopView(Screen.Width - 2 * Theme.ScreenMargin));
}
