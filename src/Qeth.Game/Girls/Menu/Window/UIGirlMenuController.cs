namespace Qeth.Game.Girls;

public sealed class UIGirlMenuController : UIBaseController<UIGirlMenuController, UIGirlMenuWindow>
{
    const int ShopWeight = 1;

    /// <summary>The tab to show.</summary>
    public MenuButtonType MenuButtonType { get; set; }

    // A window is built for one girl, and the next showing may be for another.
    protected override bool RemoveWindow => true;

    public static void OnBackButtonClick() => DialogGameplayManager.Instance.ShowDialogScreen();

    public static void OpenShop(MenuButtonType tab) =>
        UIPopupManager.Instance.ShowPopup(UIpopupType.CrystallShopPopup, tab, ShopWeight);

    public override void SendData(object[] args) =>
        MenuButtonType = args is [MenuButtonType tab, ..] ? tab : MenuButtonType.Overview;

    protected override void AfterWindowShowen() => Maindata.Current.OnMainDataChanged.Subscribe(Window, Refresh);
}
