/*
 * Sends the actions of the puzzle event, the dungeon event, promo popups and cross-promotion. A
 * method puts its arguments into a request object, queues it under an action name and hangs steps
 * on the returned action. Those steps run in the order in which they were added, and only once the
 * answer is accepted, so a callback placed after Import runs when the answer has already been
 * imported. A refused answer runs none of them and goes to the OnFailure handlers instead. Buying
 * extra turns also reads and changes the running match in Player.Match3Data.
 */
namespace Qeth.Game.Server;

partial class NewServerManager
{
    /// <summary>
    /// Sent as extra_turns_count with each dungeon purchase. It does not grow with power, which
    /// travels in fields of its own.
    /// </summary>
    const int DungeonExtraTurns = 5;

    // The one action whose item has no data key at all.
    public ServerAction StartPuzzleEvent(Action? callback = null) =>
        Enqueue<SRIsVoid>(ActionNames.StartPuzzleEvent, () => new() { type = ActionNames.StartPuzzleEvent })
            .Log("Puzzle event started")
            .Import()
            .Then(callback);

    public ServerAction StartDungeonEvent(int eventId, Action? callback = null) =>
        Send(ActionNames.StartDungeonEvent, new ServerStartDungeonEventRequestData(eventId))
            .Log($"Start Dungeon event with id = {eventId}")
            .Import()
            .Then(callback);

    public ServerAction StartDungeonEventGame(int eventId, int level, string matchId, Action? callback = null) =>
        Send(ActionNames.StartDungeonEventGame, new ServerStartDungeonEventGameRequestData(eventId, level, matchId))
            .Log($"Start Dungeon Event ({eventId}) game with levelId = {level}, matchId = {matchId} ")
            .Import()
            .Then(callback);

    public ServerAction CompleteDungeonEventGame(
        int eventId,
        int level,
        string matchId,
        bool isWin,
        int score,
        int scoreGoal,
        int nExtraTurns,
        int turnsLeft,
        int extraTurnsCost,
        Action? callback = null
    )
    {
        // The arguments are named because most of them are neighbouring ints that the compiler
        // would let trade places; the order here also differs from the method's own parameters,
        // with the crystal cost ahead of the number of extra turns.
        var data = new ServerCompleteDungeonEventGameRequestData(
            event_id: eventId,
            level_id: level,
            match_id: matchId,
            is_win: isWin,
            score_count: score,
            goal_score: scoreGoal,
            s_extra_turns_crystals: extraTurnsCost,
            n_extra_turns: nExtraTurns,
            turn_left_count: turnsLeft
        );
        return Send(ActionNames.CompleteDungeonEventGame, data)
            .Log(
                $"Complete Dungeon Event ({eventId}) game with levelId = {level}, matchId = {matchId}, "
                    + $"isWin = {isWin}, score = {score} "
            )
            .Import()
            .Then(callback);
    }

    public ServerAction UnlockDungeonEventLevelPart(
        int eventId,
        int levelId,
        int partId,
        bool isForce,
        Action? callback = null
    )
    {
        var data = new ServerUnlockDungeonEventLevelPartRequestData(eventId, levelId, partId, isForce);
        return Send(ActionNames.UnlockDungeonLevelPart, data)
            .Log($"Unlock Dungeon Event {eventId}, level {levelId}, part {partId}, isForce = {isForce}")
            .Import()
            .Then(callback);
    }

    public ServerAction BuyDungeonEventExtraTurns(string matchId, int power, int sCrystals, Action? callback = null)
    {
        // RaiseTurnsPrice(power) is called while the chain is being built, so it takes hold of the
        // match that is running now; only the action it returns waits for the answer. That step
        // stands before the callback, which therefore already sees the new power: a purchase with
        // power 1 leaves BuyTurnsPower at 2.
        return BuildAndSend(ActionNames.DungeonEventBuyExtraTurns, BuildData, isStrict: true)
            .Log($"Buy Dungeon Event Extra turns for match {matchId} with power {power} spend {sCrystals} crystals")
            .Import()
            .Then(RaiseTurnsPrice(power))
            .Then(callback);

        // The event, level and zone ids come from the running match, not from the caller, so both
        // a current dungeon event and a current dungeon level must be set; if either is null,
        // building the request throws.
        object BuildData() =>
            Player.Match3Data is { CurrentDungeonEvent: { } dungeon, CurrentDungeonLevel: { } level }
                ? new ServerDungeonEventBuyExtraTurnsRequestData
                {
                    event_id = dungeon.Id,
                    level_id = level.Id,
                    location_id = level.Zone,
                    extra_turns_count = DungeonExtraTurns,
                    s_crystals = sCrystals,
                    n_extra_turns = power,
                    match_id = matchId,
                    power = power,
                }
                : throw new InvalidOperationException("The running match is not a dungeon level.");
    }

    public ServerAction UpdatePromo(int promoId, bool hide, Action? callback = null) =>
        Send(ActionNames.UpdatePromo, new ServerUpdatePromoRequestData(promoId, hide))
            .Log($"Update promo {promoId}, Is hide = {hide}")
            .Import()
            .Then(callback);

    public ServerAction HidePromoPopup(int promoId) =>
        Send(ActionNames.HidePromoPopup, new ServerHidePromoData(promoId)).Import();

    public ServerAction HideCurrentEventPopup() => Send(ActionNames.HideEventPopup, new ServerHideEventData()).Import();

    /// <summary>
    /// Strict, so an answer that counts as a failure is refused even when it has no list of items;
    /// a action that isn't strict would still run its steps on such an answer.
    /// </summary>
    public ServerAction CompleteCrosspromo(ProjectType projectType, Action? callback = null) =>
        Send(
                ActionNames.CompleteCrossPromoGame,
                new ServerCompleteCrosspromoRequestData { project_type = projectType },
                isStrict: true
            )
            .Import()
            .Then(callback);
}
