/*
 * Builds the profile page: a tab bar, then a panel each for skills, inventory and settings. All
 * three panels are created at once, and Refresh in the other half of the class activates the one
 * that matches the current tab. The fields below are filled by Build and must not be used before
 * it has run.
 */
namespace Qeth.Game.UI;

partial class UIPersonalWindow
{
    TabBar tabBar = null!;
    Node skillsPanel = null!;
    CellList<int, UIUserSkillElement> skills = null!;
    Node inventoryPanel = null!;
    UIInventoryGroup powerUpsGroup = null!;
    UIInventoryGroup collectableItemsGroup = null!;
    SettingsPanel settingsPanel = null!;
    /// <summary>
    /// Hidden until SettingsPanel activates it during a reset. It fills the page one layer up and
    /// blocks input, so nothing beneath can be tapped meanwhile.
    /// </summary>
    Node lockedShadow = null!;

    protected override Node Build()
    {
        var skillRows = Column().Spaced(Theme.SmallGap).Padded(new Insets(0, 4, 0, Theme.SmallGap));
        // Makes a row for a skill id; Refresh keys the rows by the same id, then fills them with
        // the skill's data.
        skills = new(skillRows, id => new UIUserSkillElement(id));
        return Page(
                tabBar = new TabBar(
                    new UIMenuButton(MenuButtonType.Skills, "profile_skills", "icon_star"),
                    new UIMenuButton(MenuButtonType.Inventory, "profile_inventory", "pack_trunk"),
                    new UIMenuButton(MenuButtonType.Settings, "profile_settings", "icon_settings")
                ),
                skillsPanel = ScrollList(skillRows),
                inventoryPanel = ScrollList(
                    Column(
                            powerUpsGroup = new UIInventoryGroup(
                                "profile_power_ups",
                                "gem_rainbow",
                                "profile_no_power_ups"
                            ),
                            collectableItemsGroup = new UIInventoryGroup(
                                "profile_keepsakes",
                                "item_seashell",
                                "profile_no_keepsakes"
                            )
                        )
                        .Padded(new Insets(0, 4, 0, Theme.Gap))
                ),
                settingsPanel = new SettingsPanel()
            )
            .Holding(lockedShadow = new Box(Theme.Scrim).Named("locked_shadow").Fill().Blocking().Layered(1).Hidden());
    }
}
