/*
 * Works out each level's state from the cleared levels and paid parts in Player.Dungeon instead of
 * storing it. A level is NotAvaliable until reached, Locked until its parts are paid, Unlocked
 * until won, then Completed. Requests about a level go through LevelIn, which checks event, level
 * and state, while Matches handles energy, extra turns and receipts.
 */
namespace Qeth.Backend.Rules;

/// <summary>The dungeon event: caves whose levels are unlocked with items and cleared one after another.</summary>
static class Dungeon
{
    public static void Renew(Playthrough game)
    {
        var dungeon = game.Design.Events.Dungeon;
        // A disabled event is renewed with no end date, whatever its schedule says.
        game.Player.Dungeon = Run.Renewed(game.Player.Dungeon, dungeon.Enabled ? game.EndOfRun(dungeon.When) : null);
    }

    public static SpecialEventStatus StatusOf(Playthrough game) =>
        game.Player.Dungeon is not { } run ? SpecialEventStatus.Hidden
        : game.Design.Events.Dungeon.Levels().All(level => run.ClearedLevels.Contains(level.Id))
            ? SpecialEventStatus.Completed
        : SpecialEventStatus.InProgress;

    /// <summary>
    /// The order of the tests matters: a cleared level has its parts paid too, so Completed must
    /// come before Unlocked. A reached level without parts is Unlocked at once, as All is true for
    /// an empty list.
    /// </summary>
    public static DungeonLevelState StateOf(DungeonRun run, DungeonDesign.Level level) =>
        run.ClearedLevels.Contains(level.Id) ? DungeonLevelState.Completed
        : !IsReached(run, level) ? DungeonLevelState.NotAvaliable
        : level.Parts().All(part => run.PaidParts.Contains(part.Id)) ? DungeonLevelState.Unlocked
        : DungeonLevelState.Locked;

    /// <summary>Everyone takes part without asking, so this only says whether the event is on.</summary>
    public static void Join(Playthrough game, ServerStartDungeonEventRequestData request) =>
        Running(game, request.event_id);

    public static void PayPart(Playthrough game, ServerUnlockDungeonEventLevelPartRequestData request)
    {
        var (run, level) = LevelIn(DungeonLevelState.Locked, game, request.event_id, request.level_id);
        var part = Refuse.IfUnknown(level.Parts().FirstOrDefault(part => part.Id == request.part_id), "part");
        // Add both tests and records the payment, so a repeated request is refused before it can
        // charge again.
        Refuse.Unless(run.PaidParts.Add(part.Id), "That part has been paid.");
        game.Charge(CurrencyType.Hard, game.TakeItemsOrPrice(part.Items.Id, part.Items.Count, request.is_force));
    }

    public static void StartLevel(Playthrough game, ServerStartDungeonEventGameRequestData request)
    {
        LevelIn(DungeonLevelState.Unlocked, game, request.event_id, request.level_id);
        // Energy is spent only when the match id is new, so repeating the request while the match
        // is open costs nothing more.
        Enter(game, request.match_id, request.level_id);
    }

    public static void BuyExtraTurns(Playthrough game, ServerDungeonEventBuyExtraTurnsRequestData request)
    {
        LevelIn(DungeonLevelState.Unlocked, game, request.event_id, request.level_id);
        // The power field carries the number of earlier purchases. If 2 were bought and it says 1,
        // the request is a repeat and nothing is charged.
        Matches.BuyExtraTurns(game, Enter(game, request.match_id, request.level_id), request.power);
    }

    public static void CompleteLevel(Playthrough game, ServerCompleteDungeonEventGameRequestData request)
    {
        // This has to come before LevelIn: after a win the level is Completed, so a repeated
        // report would be refused there instead of passing quietly.
        if (Matches.ResultOf(game, request.match_id) is not null)
            return;
        var (run, level) = LevelIn(DungeonLevelState.Unlocked, game, request.event_id, request.level_id);
        // A lost match is ended as well, so its id can't be used again and another try needs a new
        // match.
        Matches.End(game, Enter(game, request.match_id, level.Id));
        if (!request.is_win)
            return;

        // Refusing here also undoes the ending of the match above, so it can still be reported
        // with another score.
        Refuse.If(request.score_count < level.Score, "The score is below the level's goal.");
        run.ClearedLevels.Add(level.Id);
        if (game.Design.Events.Dungeon.ChestOf(level) is { } chest)
            Chests.Award(game, chest.Chest, chest.Prizes);
    }

    // Any cave can be entered first, except the last, which waits for every level before it.
    static bool IsReached(DungeonRun run, DungeonDesign.Level level) =>
        level.Cave.Zone == DungeonEventZoneType.Final
            ? run.ClearedLevels.Count >= level.Id - 1
            : level.Depth == 1 || run.ClearedLevels.Contains(level.Id - 1);

    static OpenMatch Enter(Playthrough game, string matchId, int levelId) =>
        Matches.Enter(game, new OpenMatch { Id = matchId, DungeonLevel = levelId });

    /// <summary>
    /// A wrong event id and a player without a run are refused alike, as an unknown event.
    /// </summary>
    static DungeonRun Running(Playthrough game, int eventId) =>
        Refuse.IfUnknown(eventId == game.Design.Events.Dungeon.Id ? game.Player.Dungeon : null, "event");

    static (DungeonRun Run, DungeonDesign.Level Level) LevelIn(
        DungeonLevelState state,
        Playthrough game,
        int eventId,
        int levelId
    )
    {
        var run = Running(game, eventId);
        var level = Refuse.IfUnknown(game.Design.Events.Dungeon.Levels().FirstOrDefault(l => l.Id == levelId), "level");
        Refuse.Unless(StateOf(run, level) == state, "The level is not ready for that.");
        return (run, level);
    }
}
