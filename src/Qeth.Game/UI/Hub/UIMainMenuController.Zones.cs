/*
 * Decides what a tap on the town opens, testing the zone before the girl: a locked zone offers its
 * unlocking even if a portrait took the tap, a girl who is not available gets a tooltip, and
 * anything else opens the visit popup, which leads on to the dialog screen.
 */
namespace Qeth.Game.UI;

partial class UIMainMenuController
{
    /// <param name="zone">The zone that was tapped.</param>
    /// <param name="girl">The girl whose portrait took the tap, if one did.</param>
    public void OnZoneClick(Zone zone, GirlStaticData? girl)
    {
        var map = MapGameplayManager.Instance;
        if (!zone.Data.IsAvaliable)
            zone.ShowUnlockPopup(weight: 1, choosesNewcomerAtOnce: false);
        else if (girl is { State: GirlState.NotAvaliable })
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Format("sleeping_girl_tooltip", Locale.Get(girl.Name)));
        else
        {
            var girls = map.GetGirlsAtZone(zone.Type);
            // A tap beside the portraits selects the zone's first girl, or null if the zone has
            // none.
            var info = new VisitGirlPopupInfo(map.CheckZoneAvaliability(zone.Data), zone.Data)
            {
                Girls = girls,
                SelectedGirl = girl ?? girls.Select(id => StaticData.Data.FindGirl(id)).FirstOrDefault(),
            };
            UIPopupManager.Instance.ShowPopup(
                UIpopupType.VisitGirlPopup,
                info,
                1,
                _ => DialogGameplayManager.Instance.ShowDialogScreen()
            );
        }
    }
}
