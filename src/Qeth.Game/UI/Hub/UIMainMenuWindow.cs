namespace Qeth.Game.UI;

/// <summary>The hub's window: a carousel of pages between the player's meters and a row of page buttons.</summary>
public sealed partial class UIMainMenuWindow : UIBaseWindow<UIMainMenuController>
{
    public override void Initialize(UIMainMenuController controller)
    {
        base.Initialize(controller);
        subwindows.Initialize(mapWindow);
        subwindows.OnSwipeHandledEvent.Subscribe(this, controller.SetMenuButton);
        mapWindow.Init(controller);
        topBar.Init(OpenShop);
        foreach (var button in menuButtons)
            button.Init(OnMenuButtonClick);
        LocalizationManager.Instance.OnLocalizationLanguageChanged.Subscribe(this, Refresh);
        Log.Info("Main menu init");
        Refresh();
    }

    public override void Refresh()
    {
        // The map is refreshed behind another page too: it is what notices that a zone is ready to open.
        mapWindow.Refresh();
        subwindows.Refresh(except: mapWindow);
        topBar.Refresh();
    }

    public void RefreshMap() => mapWindow.Refresh();

    /// <summary>Goes to a page whatever the hub is doing; it slides only where the player can see it.</summary>
    public void ActivateSelectedMenuButton(UIMainMenuButtonType type, MenuButtonType tab = MenuButtonType.DEFAULT)
    {
        subwindows.ForceSubwindow(type, tab, animated: IsActiveInScene);
        MarkPage(type);
    }

    public void OpenShop(MenuButtonType type)
    {
        if (type is MenuButtonType.Sales or MenuButtonType.Crystals or MenuButtonType.Cash)
            subwindows.ShowSubwindow(UIMainMenuButtonType.Shop, type);
    }

    internal void MarkPage(UIMainMenuButtonType page)
    {
        topBar.ShowPage(page);
        foreach (var button in menuButtons)
            button.SetState(button.Type == page ? MenuButtonState.Selected : MenuButtonState.NotSelected);
    }

    // Only the gallery's own button clears its badge; a swipe or a page the game asks for leaves it.
    void OnMenuButtonClick(UIMainMenuButton button)
    {
        if (subwindows.ShowSubwindow(button.Type) && button.Type == UIMainMenuButtonType.Photos)
            NewActivityManager.Instance.ClearActivityItem(ActivityType.NewPhoto);
    }
}
