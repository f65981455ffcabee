namespace Qeth.Game.Map;

/// <summary>Which girls the map shows in which zone. All of it is derived from the store and rebuilt with it.</summary>
public class MapGameplayManager : Singleton<MapGameplayManager>
{
    readonly SortedDictionary<ZoneType, List<int>> availableGirlsZones = [];
    readonly Dictionary<ZoneType, List<int>> notAvailableGirlsZones = [];

    static StaticData Store => StaticData.Data;
    static Dictionary<ZoneType, ZoneData> Zones => DynamicData.Current.ZonesData;

    public void PrepareZones() =>
        DynamicData.Current.ZonesData = Store
            .Zones.DistinctBy(zone => zone.Id)
            .ToDictionary(zone => zone.Id, zone => new ZoneData(zone));

    public void PrepareGirls()
    {
        availableGirlsZones.Clear();
        notAvailableGirlsZones.Clear();
        foreach (var (type, zone) in Zones)
        {
            if (zone.IsAvaliable && IsOpenNow(zone))
                availableGirlsZones[type] =
                [
                    .. Store
                        .Girls.Where(girl => girl.State != GirlState.Locked && girl.CurrentZone == type)
                        .Select(girl => girl.Id),
                ];
            else
                notAvailableGirlsZones[type] =
                [
                    .. zone.ZoneInfo.GirlsToUnlock.Where(id => Store.FindGirl(id)?.State == GirlState.Locked),
                ];
        }
    }

    /// <summary>The girls who are in an unlocked zone now, or those waiting for a locked one to open.</summary>
    public List<int> GetGirlsAtZone(ZoneType type) =>
        (
            Zones.GetValueOrDefault(type) is { IsAvaliable: true }
                ? availableGirlsZones.GetValueOrDefault(type)
                : notAvailableGirlsZones.GetValueOrDefault(type)
        ) ?? [];

    public VisitGirlPopupType CheckZoneAvaliability(ZoneData zone)
    {
        if (zone.ZoneInfo.IsAvailableSoon)
            return VisitGirlPopupType.AvailableSoon;
        if (!zone.IsAvaliable)
            return VisitGirlPopupType.Locked;
        if (!IsOpenNow(zone))
            return VisitGirlPopupType.DayTimeLocked;
        return GetGirlsAtZone(zone.ZoneInfo.Id).Count == 0
            ? VisitGirlPopupType.NoGirlsAvaliable
            : VisitGirlPopupType.VisitGirl;
    }

    /// <summary>A girl who is nowhere goes home first.</summary>
    public ZoneData GetGirlZone(GirlStaticData girl)
    {
        if (!Zones.ContainsKey(girl.CurrentZone))
            girl.CurrentZone = girl.DefaultZone;
        return Zones[girl.CurrentZone];
    }

    /// <summary>The zone where the map shows the girl now, if any.</summary>
    public ZoneData? FindGirlInZone(int girlId) =>
        availableGirlsZones
            .Where(zone => zone.Value.Contains(girlId))
            .Select(zone => Zones.GetValueOrDefault(zone.Key))
            .FirstOrDefault();

    static bool IsOpenNow(ZoneData zone) => zone.ZoneInfo.OpenDayTime.Contains(Store.Profile.TimeOfDay);
}
