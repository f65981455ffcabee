/*
 * Adds one cell, bound to its own GirlSkill, for each gem track that has upgrades; tracks without
 * any get no row.
 */
namespace Qeth.Game.Girls;

/// <summary>Her skill with each colour of gem.</summary>
public sealed class GirlPersonalityPanel() : GirlPanel(MenuButtonType.Personality)
{
    protected override void CreateCells(GirlStaticData girl)
    {
        foreach (var track in girl.GemUpgrades.Where(track => track.Upgrades.Count > 0))
            Cells.Add(new UIGirlUpgrade()).Init(new GirlSkill(girl, track));
    }
}
