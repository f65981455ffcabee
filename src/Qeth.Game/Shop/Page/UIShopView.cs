namespace Qeth.Game.Shop;

/// <summary>The owner of a <see cref="UIShopView"/>.</summary>
public interface UIShopViewDelegate
{
    bool IsButtonActive(MenuButtonType tab) => GetData(tab).Count > 0;

    MenuButtonType GetCurrentButtonType();

    List<ShopPackInfo> GetData(MenuButtonType tab);

    void OnProductBuyClick(ShopPackInfo pack);
}

/// <summary>The three tabs of packs that the shop page and the shop popup share.</summary>
/// <param name="width">What its owner leaves for it.</param>
public sealed partial class UIShopView(float width) : View
{
    UIShopViewDelegate owner = null!;
    Action<MenuButtonType> setTab = null!;

    MenuButtonType CurrentTab => owner.GetCurrentButtonType();

    public void Init(Action<MenuButtonType> callback, UIShopViewDelegate shopViewDelegate)
    {
        (setTab, owner) = (callback, shopViewDelegate);
        menuButtons.Init(OnButtonClick);
    }

    public void Refresh()
    {
        UpdateButtonsState();
        SetPanels();
    }

    void OnButtonClick(MenuButtonType tab)
    {
        setTab(tab);
        Refresh();
        list.Offset = 0;
    }

    // An empty tab is left for the first that has packs, not merely the next one, which could be empty too and send
    // the shop round in circles. When none has any, the shop stays empty.
    void UpdateButtonsState()
    {
        if (!owner.IsButtonActive(CurrentTab))
        {
            if (menuButtons.Tabs.FirstOrDefault(tab => owner.IsButtonActive(tab.Type)) is { } stocked)
                setTab(stocked.Type);
            else
                Log.Error("Something wrong with array!");
        }
        menuButtons.Select(CurrentTab, owner.IsButtonActive);
    }

    void SetPanels()
    {
        salesPanel.DestroyChildren();
        currencyPanel.DestroyChildren();
        bottomAdsNotification.Initialize();
        var isSales = CurrentTab == MenuButtonType.Sales;
        (salesPanel.Active, currencyPanel.Active) = (isSales, !isSales);
        foreach (var pack in owner.GetData(CurrentTab))
        {
            UIBaseShopElement element = isSales
                ? salesPanel.Add(new UIShopSalesElements())
                : currencyPanel.Add(new UIShopElement(CellWidth));
            element.Init(pack, owner.OnProductBuyClick);
        }
    }
}
