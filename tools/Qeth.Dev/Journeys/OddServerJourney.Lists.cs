using Qeth.Backend.Rules;

namespace Qeth.Dev;

partial class OddServerJourney
{
    // A profile holds a list of records only while a chest waits to be opened, so one waits whenever lists get holes.
    static void PrepareFor(Player player, Oddity way)
    {
        if (way != Oddity.NullInList)
            return;
        player.Backend.WithPlayer(game =>
        {
            var league = game.Design.Events.Puzzle.Leagues[^1];
            Chests.Award(game, league.Chest, league.Prizes);
            return game;
        });
    }
}
