namespace Qeth.Backend.Rules;

/// <summary>Nothing runs between requests: each request first works out what the time since the last has brought.</summary>
static class Timeline
{
    public static void CatchUp(this Playthrough game)
    {
        Energy.Recover(game);
        RenewDay(game);
        Promos.Renew(game);
        Season.Renew(game);
        Guest.Renew(game);
        Puzzle.Renew(game);
        Dungeon.Renew(game);
    }

    /// <summary>The end of the schedule's current run. Nothing is on until the tutorial is over.</summary>
    public static DateTime? EndOfRun(this Playthrough game, Schedule schedule) =>
        Tutorial.IsOver(game) ? schedule.EndOfRun(game.Player.StartedAt, game.Now) : null;

    /// <summary>A player's days turn at the hour when they first played.</summary>
    public static DateTime EndOfToday(this Playthrough game) =>
        game.Player.StartedAt.AddDays(Math.Floor((game.Now - game.Player.StartedAt).TotalDays) + 1);

    static void RenewDay(Playthrough game)
    {
        if (game.Now < game.Player.Today.EndsAt)
            return;
        game.Player.Today = new DailyTally { EndsAt = game.EndOfToday() };
        Quests.Open(game, game.Design.Quests.Daily);
    }
}
