using Tab = Qeth.Game.UI.MenuButtonType;

namespace Qeth.Game.UI;

/// <summary>The hub, to which the player returns between talks and dates. It is shown with a page and, if wanted, a tab.</summary>
public sealed partial class UIMainMenuController : UIBaseController<UIMainMenuController, UIMainMenuWindow>
{
    Tab requestedTab = Tab.DEFAULT;

    /// <summary>The page that the hub shows, or is about to.</summary>
    public UIMainMenuButtonType MenuButtonType { get; private set; }

    /// <summary>Brings the player to a page of the hub from anywhere.</summary>
    public static void ShowPage(UIMainMenuButtonType page, Tab tab = Tab.DEFAULT)
    {
        if (UIManager.Instance.GetController<UIMainMenuController>() is { IsShow: true, Window: { } window })
            window.ActivateSelectedMenuButton(page, tab);
        else
            UIManager.Instance.ShowWindow<UIMainMenuController>(page, tab);
    }

    public override void SendData(object[] args)
    {
        MenuButtonType = args is [UIMainMenuButtonType page, ..] ? page : UIMainMenuButtonType.Map;
        requestedTab = args is [_, Tab tab, ..] ? tab : Tab.DEFAULT;
        Window?.ActivateSelectedMenuButton(MenuButtonType, requestedTab);
    }

    public void SetMenuButton(UIMainMenuButtonType buttonType)
    {
        MenuButtonType = buttonType;
        Window?.MarkPage(buttonType);
    }

    protected override void InitWindow(IWindow window)
    {
        base.InitWindow(window);
        Window!.ActivateSelectedMenuButton(MenuButtonType, requestedTab);
    }

    protected override void AfterWindowShowen()
    {
        Maindata.Current.OnMainDataChanged.Subscribe(Window, Window!.Refresh);
        SoundManager.Instance.PlayMusic("map_theme");
        var isTutorialDue = TutorialManager.Instance.HaveUncompletedTutorial();
        UIManager.Instance.LockUI(isTutorialDue);
        if (isTutorialDue)
        {
            TutorialManager.Instance.LoadCurrentUncompletedTutorial();
            return;
        }
        // One popup greets the player, and only on the map: an offer or event first, else the events' news.
        if (MenuButtonType == UIMainMenuButtonType.Map && !ShowPromoOrEventsPopup())
            EventNews.Announce();
    }

    protected override void OnHideWindow()
    {
        base.OnHideWindow();
        Maindata.Current.OnMainDataChanged.Unsubscribe(Window!.Refresh);
        SoundManager.Instance.ClearAmbient();
    }
}
