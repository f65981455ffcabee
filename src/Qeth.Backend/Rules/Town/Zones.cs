namespace Qeth.Backend.Rules;

static class Zones
{
    public static ZoneDesign Unlocked(Playthrough game, int zoneId)
    {
        var zone = game.Design.Zone(zoneId);
        Refuse.Unless(game.Player.Zones.ContainsKey(zoneId), "The zone is locked.");
        return zone;
    }

    public static void Unlock(Playthrough game, ServerUnlockZoneRequestData request)
    {
        var zone = game.Design.Zone(request.zone_id);
        Refuse.If(game.Player.Zones.ContainsKey(zone.Id), "The zone is open.");
        Refuse.If(zone.Conditions.Any(c => Measure(game, c) < c.Count), "The zone's conditions are not met.");
        Open(game, zone);
    }

    public static void Open(Playthrough game, ZoneDesign zone)
    {
        game.Player.Zones[zone.Id] = game.Now;
        foreach (var girl in game.Design.GirlsMetIn(zone))
            Girls.Meet(game, girl).IsResident = true;
    }

    public static void CollectRevenue(Playthrough game, ServerGetZoneRevenueRequestData request)
    {
        var zone = Unlocked(game, request.zone_id);
        Refuse.Unless(game.IsDue(game.Player.Zones[zone.Id] + zone.RevenueInterval), "The revenue is not ready.");
        game.Player.Zones[zone.Id] = game.Now;
        game.GiveMoney(zone.Revenue);
    }

    // Items are only shown at the gate, not handed over.
    static int Measure(Playthrough game, ZoneDesign.Condition condition) =>
        condition.Type switch
        {
            ZoneOpenConditionType.DateGirl => game.Player.Girls.GetValueOrDefault(condition.Subject)?.Dates ?? 0,
            ZoneOpenConditionType.SuperDate => game.Player.Girls.GetValueOrDefault(condition.Subject)?.SuperDates ?? 0,
            ZoneOpenConditionType.Items => game.CountOf(condition.Subject),
            ZoneOpenConditionType.ReachDay => game.Player.TownDay,
            _ => game.Player.DatesPlayed,
        };
}
