/*
 * Shows the girl that the opener passed as popup data. OnInit fills the fixed parts, wires the
 * buttons and subscribes Refresh, so a change of the main data redraws the open tab. A tab click
 * stores the tab and takes the same Refresh path.
 */
namespace Qeth.Game.Girls;

/// <summary>All about one girl: her facts and gems, her gifts and her affection goals, with the ways to her outfits and skills.</summary>
[Popup(UIpopupType.GirlMenuPopup)]
public sealed partial class UIGirlMenuPopup : UIBasePopup
{
    GirlStaticData girlData = null!;
    MenuButtonType currentTab = MenuButtonType.Overview;

    public override void Refresh()
    {
        menuButtons.Select(currentTab);
        foreach (var panel in panels)
            panel.ShowFor(currentTab, girlData);
    }

    protected override void OnInit()
    {
        girlData = DataAs<GirlStaticData>();
        girlName.Localized(girlData.Name);
        header.Show(girlData);
        menuButtons.Init(OnMenuButtonClick);
        outfitButton.OnClick(OnOutfitButtonClick);
        skillsButton.OnClick(OnSkillsButtonClick);
        Maindata.Current.OnMainDataChanged.Subscribe(this, Refresh);
        Refresh();
    }

    /// <summary>
    /// Static because a field initializer passes it to the overview panel, where instance members
    /// can't be used. Colours without a key of their own fall back to the gem's title.
    /// </summary>
    static string ColorKey(Gem gem) =>
        gem.Color switch
        {
            GemColor.Red => "red",
            GemColor.Green => "green",
            GemColor.Blue => "blue",
            GemColor.Orange => "orange",
            _ => gem.TitleLocalizationKey,
        };

    void OnMenuButtonClick(MenuButtonType tab)
    {
        currentTab = tab;
        Refresh();
    }

    void OnOutfitButtonClick()
    {
        UIPopupManager.Instance.HideAll();
        UIManager.Instance.ShowWindow<UIOutfitController>(girlData);
    }

    void OnSkillsButtonClick()
    {
        UIPopupManager.Instance.HideAll();
        // Set before the window opens, since the window reads its girl from here and the argument
        // carries only the tab.
        Maindata.Current.SelectedGirl = girlData;
        UIManager.Instance.ShowWindow<UIGirlMenuController>(MenuButtonType.Personality);
    }
}
