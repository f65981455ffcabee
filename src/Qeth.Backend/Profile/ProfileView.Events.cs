/*
 * Builds the profile rows for things that run for a limited time, along with the chests waiting to
 * be opened. Whole and Extras call these methods while they assemble a profile, and nothing here
 * assigns to the player. Countdowns that belong to a player's own run go through SecondsLeft.
 * Guest and dungeon rows are sent even when the player has no run, because their status is still
 * worth reporting.
 */
namespace Qeth.Backend.Profile;

partial class ProfileView
{
    /// <summary>
    /// A missing run counts as 0 seconds, so callers can pass a nullable run as it is.
    /// </summary>
    int SecondsLeft(Run? run) => run is null ? 0 : game.SecondsUntil(run.EndsAt);

    SRIProfilePromo Promo(PromoDesign promo)
    {
        // Indexed without a check, so only a promotion with an entry in player.Promos may come
        // here. Whole takes its promotions from Promos.Running.
        var run = player.Promos[promo.Id];
        return new()
        {
            promo_id = promo.Id,
            time_to_end = SecondsLeft(run),
            allow_popup = !run.IsAnnounced,
        };
    }

    SRIProfilePuzzleEvent PuzzleEvent()
    {
        // Without a run of the player's own, the row is returned unfilled, with neither the event
        // id nor the rating set.
        var puzzle = game.Design.Events.Puzzle;
        if (player.Puzzle is not { } today)
            return new();

        var rating = Puzzle.Rivals(game, today).Numbered();
        // First in the table, so that the player stands above every rival with the same score.
        rating.Insert(0, 0, new() { nickname = player.Nickname, score = today.Berries });
        // The two countdowns have different sources: end_time follows the event's schedule,
        // next_reward_time the player's own run. A schedule with no end falls back to the present
        // moment.
        return new()
        {
            event_id = puzzle.Id,
            is_active = true,
            end_time = game.SecondsUntil(game.EndOfRun(puzzle.When) ?? game.Now),
            next_reward_time = SecondsLeft(today),
            rating = rating,
        };
    }

    SRIProfileBorrowGirlEvent GuestEvent() =>
        new()
        {
            id = game.Design.Events.Guest.Id,
            status = Guest.StatusOf(game),
            end_time = SecondsLeft(player.GuestVisit),
        };

    SRIProfileDungeonEvent DungeonEvent()
    {
        // Levels are listed only during a run, since both their status and their paid parts are
        // read from it.
        var dungeon = game.Design.Events.Dungeon;
        return new()
        {
            id = dungeon.Id,
            status = Dungeon.StatusOf(game),
            end_time = SecondsLeft(player.Dungeon),
            levels = player.Dungeon is { } run
                ? new(dungeon.Levels().Select(level => Level(run, level)), row => row.id)
                : [],
        };
    }

    static SRIProfileDungeonEventLevel Level(DungeonRun run, DungeonDesign.Level level) =>
        new()
        {
            id = level.Id,
            status = Dungeon.StateOf(run, level),
            conditions = level
                .Parts()
                .ToTable(
                    part => part.Id,
                    part => new SRIProfileDungeonEventLevelOpenCondition
                    {
                        id = part.Id,
                        paid = run.PaidParts.Contains(part.Id),
                    }
                ),
        };

    static SRIProfileReward Chest(PendingChest chest) =>
        new()
        {
            reason = chest.Reason,
            items =
            [
                .. chest.Prizes.Select(p => new SRIRewardItem
                {
                    reward_type = p.Type,
                    parameter = p.Id,
                    count = p.Count,
                }),
            ],
        };
}
