namespace Qeth.Backend.Rules;

/// <summary>
/// The hour in town, and who is where. Only a date moves the hour on, so whoever is awake must always stand in a zone
/// that is open: otherwise the player could be left with nobody to visit.
/// </summary>
static class Whereabouts
{
    public static void AdvanceTimeOfDay(Playthrough game)
    {
        var player = game.Player;
        if (player.TimeOfDay == DayTimeType.Night)
            player.TownDay++;
        player.TimeOfDay = player.TimeOfDay == DayTimeType.Night ? DayTimeType.Morning : player.TimeOfDay + 1;

        foreach (var girl in game.Design.Girls)
        {
            if (player.Girls.TryGetValue(girl.Id, out var progress))
                progress.Zone =
                    KeepsHerOwnHours(game, girl) && !IsAsleep(game, girl)
                        ? Wander(game, girl)
                        : HomeOrFirstZone(game, girl);
        }
    }

    public static bool IsAsleep(Playthrough game, GirlDesign girl) =>
        girl.Sleeps == game.Player.TimeOfDay && KeepsHerOwnHours(game, girl);

    public static int HomeOrFirstZone(Playthrough game, GirlDesign girl) =>
        IsOpenNow(game, girl.Home) ? girl.Home : game.Design.FirstZone.Id;

    public static void Invite(Playthrough game, ServerUpdateGirlZoneRequestData request)
    {
        var progress = Girls.InTown(game, request.girl_id);
        bool isHaunt = game.Design.Girl(request.girl_id).Haunts.ContainsKey(request.zone_id);
        Refuse.Unless(isHaunt && IsOpenNow(game, request.zone_id), "She won't go there now.");
        progress.Zone = request.zone_id;
    }

    // The tutorial, and the popup that introduces her, expect to find her awake where she was met.
    static bool KeepsHerOwnHours(Playthrough game, GirlDesign girl) =>
        Tutorial.IsOver(game) && game.Player.Girls[girl.Id].IsFirstDialogOver;

    static int Wander(Playthrough game, GirlDesign girl)
    {
        var haunts = girl.Haunts.Where(haunt => IsOpenNow(game, haunt.Key)).ToList();
        return haunts.Count > 0 ? game.Pick(haunts, haunt => haunt.Value).Key : game.Design.FirstZone.Id;
    }

    static bool IsOpenNow(Playthrough game, int zoneId) =>
        game.Player.Zones.ContainsKey(zoneId) && game.Design.Zone(zoneId).IsOpenAt(game.Player.TimeOfDay);
}
