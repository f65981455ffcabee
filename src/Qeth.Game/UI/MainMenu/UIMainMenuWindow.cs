/*
 * Shows the town map across the whole window; Build leaves the picture empty and Refresh gives it
 * its sprite.
 */
namespace Qeth.Game.UI;

public sealed class UIMainMenuWindow : UIBaseWindow<UIMainMenuController>
{
    Image map = null!;

    public override void Refresh() => map.Sprite = Art.Sprite("town_map");

    protected override Node Build() => map = Picture();
}
