/*
 * Renew starts and ends the visit of the event's girl, during which IsVisiting lets her count as
 * in town. Her progress stays in Player.Girls between visits, and StayIfWonOver turns her into a
 * resident once her dates are complete.
 */
namespace Qeth.Backend.Rules;

/// <summary>The borrow-girl event. She remembers her dates from one visit to the next.</summary>
static class Guest
{
    public static void Renew(Playthrough game)
    {
        var (player, guest) = (game.Player, game.Design.Events.Guest);
        var visit = Run.Renewed(player.GuestVisit, game.EndOfRun(guest.When));
        bool isNewVisit = visit is not null && visit != player.GuestVisit;
        // Only a new visit is dropped for a resident. A girl won during a visit keeps it, which
        // lets StatusOf report Completed.
        player.GuestVisit = isNewVisit && Girls.IsResident(game, guest.Girl) ? null : visit;
        if (player.GuestVisit is not null)
            Girls.Meet(game, game.Design.Girl(guest.Girl));
    }

    public static bool IsVisiting(Playthrough game, int girlId) =>
        game.Player.GuestVisit is not null && girlId == game.Design.Events.Guest.Girl;

    public static SpecialEventStatus StatusOf(Playthrough game) =>
        game.Player.GuestVisit is null ? SpecialEventStatus.Hidden
        : Girls.IsResident(game, game.Design.Events.Guest.Girl) ? SpecialEventStatus.Completed
        : SpecialEventStatus.InProgress;

    public static void StayIfWonOver(Playthrough game)
    {
        if (game.Player.Girls.GetValueOrDefault(game.Design.Events.Guest.Girl) is { Dates: GirlDesign.DateCount } guest)
            guest.IsResident = true;
    }
}
