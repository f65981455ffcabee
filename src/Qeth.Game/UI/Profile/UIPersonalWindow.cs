/*
 * Keeps the chosen tab and redraws the page from the static data. A tap on the tab bar stores the
 * tab through SetTab and then calls Refresh, which selects the tab, shows its panel and refills
 * all three panels, hidden ones too.
 */
namespace Qeth.Game.UI;

/// <summary>The hub's profile page: the player's skills, what they own, and the settings.</summary>
[HubPage(UIMainMenuButtonType.Profile)]
public sealed partial class UIPersonalWindow : SubWindow
{
    MenuButtonType currentTab = MenuButtonType.Skills;

    public override void Initialize()
    {
        base.Initialize();
        tabBar.Init(tab =>
        {
            SetTab(tab);
            Refresh();
        });
        settingsPanel.Init(lockedShadow);
    }

    public override void Refresh()
    {
        base.Refresh();
        tabBar.Select(currentTab);
        skillsPanel.Active = currentTab == MenuButtonType.Skills;
        inventoryPanel.Active = currentTab == MenuButtonType.Inventory;
        settingsPanel.Active = currentTab == MenuButtonType.Settings;

        skills.Show(StaticData.Data.UserSkills, skill => skill.Id, (row, skill) => row.Init(skill));
        // Power-ups are grouped by currency, cheapest first within each; keepsakes below stay in
        // the order of the data.
        powerUpsGroup.Init([
            .. Owned(ItemType.PowerUp).OrderBy(item => item.CostCurrencyType).ThenBy(item => item.Cost),
        ]);
        collectableItemsGroup.Init([.. Owned(ItemType.Collectable)]);
        settingsPanel.Refresh();
    }

    /// <summary>
    /// Only stores the tab; the page shows it at the next Refresh.
    /// </summary>
    public override void SetTab(MenuButtonType buttonType) => currentTab = buttonType;

    static IEnumerable<ItemStaticData> Owned(ItemType type) =>
        StaticData.Data.Items.Where(item => item.Type == type && item.Count > 0);
}
