/*
 * Initialize wires the controls and takes the girl once from the main data; Refresh redraws
 * everything that can change. The chosen tab lives in the controller, so the opener's argument and
 * a tab click set the same value.
 */
namespace Qeth.Game.Girls;

/// <summary>The selected girl's menu as a whole screen, and the only place where her skills are upgraded.</summary>
public sealed partial class UIGirlMenuWindow : UIBaseWindow<UIGirlMenuController>
{
    GirlStaticData? girl;

    public override void Initialize(UIGirlMenuController controller)
    {
        base.Initialize(controller);
        backButton.OnClick(ShowPreviousWindow);
        menuButtons.Init(OnMenuButtonClick);
        topBar.Init(UIGirlMenuController.OpenShop);
        topBar.ShowPage(UIMainMenuButtonType.Map);
        // Has to be selected before the window opens. Without a girl the name, header and panels
        // stay unfilled, while the top bar, map and tabs still work.
        girl = Maindata.Current.SelectedGirl;
        if (girl is null)
            return;
        girlName.Localized(girl.Name);
        header.Show(girl);
    }

    public override void Refresh()
    {
        topBar.Refresh();
        // The sprite's name takes the time of day in lower case, so a value named Night would give
        // new_map_night_0.
        mapBackground.Sprite = Art.Sprite($"new_map_{Maindata.Current.DayTime.ToString().ToLowerInvariant()}_0");
        menuButtons.Select(Controller.MenuButtonType);
        if (girl is null)
            return;
        foreach (var panel in panels)
            panel.ShowFor(Controller.MenuButtonType, girl);
    }

    public override void ShowPreviousWindow() => UIGirlMenuController.OnBackButtonClick();

    void OnMenuButtonClick(MenuButtonType tab)
    {
        Controller.MenuButtonType = tab;
        Refresh();
    }
}
