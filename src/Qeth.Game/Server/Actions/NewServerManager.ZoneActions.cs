/*
 * Sends a girl's move to a zone, the collection of a zone's revenue and the unlocking of a zone,
 * importing each accepted answer before the callback runs.
 */
namespace Qeth.Game.Server;

partial class NewServerManager
{
    public ServerAction UpdateGirlZone(int girlId, int zoneId, Action? callback = null) =>
        Send(ActionNames.UpdateGirlZone, new ServerUpdateGirlZoneRequestData(girlId, zoneId)).Import().Then(callback);

    /// <summary>
    /// The goal advances by 1 per collection, whatever the amount, and only after an accepted
    /// answer.
    /// </summary>
    public ServerAction GetZoneRevenue(int zoneId, Action? callback = null) =>
        Send(ActionNames.GetZoneRevenue, new ServerGetZoneRevenueRequestData(zoneId))
            .Log($"Get zone {zoneId} revenue")
            .Import()
            .Then(() => Report(QuestGoalType.GetZoneRevenue, 1, zoneId))
            .Then(callback);

    public ServerAction UnlockZone(int zoneId, Action? callback = null) =>
        Send(ActionNames.UnlockZone, new ServerUnlockZoneRequestData(zoneId))
            .Log($"Unlock zone {zoneId}")
            .Import()
            .Then(callback);
}
