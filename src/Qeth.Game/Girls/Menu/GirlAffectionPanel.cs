/*
 * Fills the affection tab with a cell for each of the girl's goals, ordered by id.
 */
namespace Qeth.Game.Girls;

public sealed class GirlAffectionPanel() : GirlPanel(MenuButtonType.Affection)
{
    protected override void CreateCells(GirlStaticData girl)
    {
        foreach (var affection in girl.Affections.OrderBy(affection => affection.Id))
            Cells.Add(new UIAffectionElement()).Init(affection);
    }
}
