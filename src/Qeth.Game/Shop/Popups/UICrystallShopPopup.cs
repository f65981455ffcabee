/*
 * Hosts a shop view in a popup and acts as its delegate, supplying the packs for a tab and
 * starting purchases through ShopManager.
 */
namespace Qeth.Game.Shop;

/// <summary>The shop over any screen, opened with a tab. It confirms when a purchase ends, however it ends.</summary>
[Popup(UIpopupType.CrystallShopPopup)]
public sealed class UICrystallShopPopup : UIBasePopup, UIShopViewDelegate
{
    UIShopView shopView = null!;
    MenuButtonType currentButtonType;

    public MenuButtonType GetCurrentButtonType() => currentButtonType;

    public List<ShopPackInfo> GetData(MenuButtonType tab) => ShopCatalogue.Packs(tab);

    /// <summary>
    /// Drops the delivered flag, so a failed purchase confirms as well; Shortfall.Pay then tests
    /// the balance again and reopens the shop if it is still short.
    /// </summary>
    public void OnProductBuyClick(ShopPackInfo pack) => ShopManager.Instance.BuyProduct(pack, _ => OnConfirm());

    public override void Refresh() => shopView.Refresh();

    protected override Node Build() =>
        DarkDialog(Heading("shop_popup_title"), shopView = new UIShopView(Theme.DialogInnerWidth).Tall(1280));

    protected override void OnInit()
    {
        currentButtonType = DataOr(MenuButtonType.Sales);
        shopView.Init(tab => currentButtonType = tab, this);
        Refresh();
    }
}
