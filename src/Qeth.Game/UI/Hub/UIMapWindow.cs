/*
 * Redraws the town, its zones and the rail icons from the current data whenever the hub refreshes
 * or a pack was bought from its icon. Init must run first, since the offers need the controller by
 * then.
 */
namespace Qeth.Game.UI;

/// <summary>The hub's middle page: the town at the current hour, between two rails of icons.</summary>
public sealed partial class UIMapWindow : SubWindow
{
    public void Init(UIMainMenuController controller)
    {
        offers.Init(controller);
        foreach (var zone in zones)
            zone.Init(controller.OnZoneClick);
    }

    public override void Refresh()
    {
        base.Refresh();
        town.Sprite = Art.Sprite($"new_map_{Maindata.Current.DayTime.ToString().ToLowerInvariant()}_0");
        foreach (var zone in zones)
        {
            // A zone without an entry in the data is hidden and skipped.
            zone.Active = DynamicData.Current.ZonesData.ContainsKey(zone.Type);
            if (zone.Active)
                zone.Refresh(MapGameplayManager.Instance.GetGirlsAtZone(zone.Type));
        }
        // Inactive icons are included, or one that hid itself could not come back. The list is
        // completed first because a refresh may change the tree being searched.
        foreach (var item in rails.FindAll<IRailItem>(includeInactive: true).ToList())
            item.Refresh();
    }

    public override void SetTab(MenuButtonType buttonType) { }
}
