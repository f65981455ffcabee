/*
 * Renews the season's run and opens or closes the event quests only when that run has changed, so
 * that repeated renewals leave quests in progress alone.
 */
namespace Qeth.Backend.Rules;

static class Season
{
    public static void Renew(Playthrough game)
    {
        var run = Run.Renewed(game.Player.Season, game.EndOfRun(game.Design.Events.Season.When));
        if (run == game.Player.Season)
            return;
        game.Player.Season = run;
        if (run is null)
            Quests.Close(game, game.Design.Quests.Event);
        else
            Quests.Open(game, game.Design.Quests.Event);
    }

    public static void MarkAnnounced(Playthrough game) =>
        Refuse.IfUnknown(game.Player.Season, "event").IsAnnounced = true;
}
