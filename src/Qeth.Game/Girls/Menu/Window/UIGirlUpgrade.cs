/*
 * Binds a skill to the row once in Init and redraws its changing parts in Refresh. The upgrade
 * buttons call straight into GirlSkill, which announces a data change; the window hears it and
 * refreshes its active panel, and so this cell. No state but the skill is kept here.
 */
namespace Qeth.Game.Girls;

/// <summary>The cell of one <see cref="GirlSkill"/>.</summary>
public sealed partial class UIGirlUpgrade : GirlCell
{
    GirlSkill skill = null!;

    public void Init(GirlSkill skill)
    {
        this.skill = skill;
        var type = skill.Track.UpgradeType;
        // Without a gem of this type the title and icon stay as the layout made them.
        if (StaticData.Data.Gems.Find(gem => gem.Type == type) is { } gem)
        {
            title.Localized(gem.TitleLocalizationKey);
            gemIcon.Sprite = Art.Sprite(gem.IconResourceId);
        }
        // The number of pips is fixed here; Refresh only swaps their sprites, so Init must come
        // first and run once.
        upgradeLevels.AddRange(skill.Track.Upgrades.Select(_ => Icon(null, 32)));
        gemButton.Name = $"bonus_{type}";
        upgradeButtonForCrystals.MainButton.Name = $"buy_upgrade_{type}";
        upgradeButton.Named($"upgrade_{type}").Clicked.Set(skill.UpgradeWithItems);
        itemButton.Named($"upgrade_item_{type}").Clicked.Set(OnItemClick);
    }

    public override void Refresh()
    {
        var next = skill.NextLevel;
        completedBackground.Active = maxGradeText.Active = next is null;
        upgradeButton.Active = next is not null && skill.MissingItems == 0;
        // At the last level nothing counts as missing, so this hides the button there too.
        upgradeButtonForCrystals.Active = skill.MissingItems > 0;
        upgradeButtonForCrystals.Init(new(skill.CrystalPrice, Callback: skill.UpgradeWithCrystals));
        // The index starts at 0, so at level 2 of 5 the pips 0 and 1 are filled.
        foreach (var (index, pip) in upgradeLevels.Children.Cast<Image>().Index())
            pip.Sprite = Art.Sprite(
                index < skill.Track.CurrentUpgradeLevel ? "fill_upgrade_icon" : "empty_upgrade_icon"
            );
        ShowItems(next);
        ShowBonus(next);
    }

    void ShowItems(Upgrade? next)
    {
        if (skill.Item is not { } item)
            return;
        itemToUpgrade.Sprite = Art.Sprite(item.IconResourceId);
        itemsProgressBar.SetText(next is null ? "" : $"{item.Count}/{next.ItemCounts}");
        // The cast prevents integer division, which would give 0 until the stock is full: 3 of 10
        // gives 0.3. At the last level the bar is full and has no text.
        itemsProgressBar.SetProgress(next is null ? 1 : (float)item.Count / next.ItemCounts);
    }

    /// <summary>
    /// A score factor of 1.25 now and 1.5 next reads "+25% » +50%". Before the first upgrade, a
    /// level that isn't in the list counts as 0.
    /// </summary>
    void ShowBonus(Upgrade? next)
    {
        var bonus = GirlSkill.Bonus(skill.CurrentLevel);
        bonusText.Text = next is null ? $"+{bonus}%" : $"+{bonus}% » +{GirlSkill.Bonus(next)}%";
        if (next is null)
            tooltip.SetTooltipId("girl_upgrade_tooltip_max", bonus, "\n");
        else
            tooltip.SetTooltipId("girl_upgrade_tooltip", bonus, GirlSkill.Bonus(next), "\n");
    }

    /// <summary>
    /// Trimming the end drops the line break that would be left over when the item has no sources
    /// to list.
    /// </summary>
    void OnItemClick()
    {
        if (skill.Item is not { } item)
            return;
        var sources = StaticData.Data.FindSources(item.Id);
        TooltipManager.Instance.ShowTooltip(
            $"{Locale.Get(item.TitleKey)}\n{sources.GetStringForTooltip()}".TrimEnd(),
            itemButton
        );
    }
}
