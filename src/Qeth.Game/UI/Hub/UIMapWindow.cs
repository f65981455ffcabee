namespace Qeth.Game.UI;

/// <summary>The hub's middle page: the town at the current hour, between two rails of icons.</summary>
public sealed partial class UIMapWindow : SubWindow
{
    public override void Refresh()
    {
        base.Refresh();
        town.Sprite = Art.Sprite($"new_map_{Maindata.Current.DayTime.ToString().ToLowerInvariant()}_0");
        foreach (var item in rails.FindAll<IRailItem>(includeInactive: true).ToList())
            item.Refresh();
    }

    public override void SetTab(MenuButtonType buttonType) { }
}
