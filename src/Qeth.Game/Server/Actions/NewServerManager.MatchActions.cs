/*
 * Sends the actions of a match from its start to its result, with the purchases and items used in
 * between, and turns accepted answers into quest progress and analytics. The position of a step
 * matters here: some values must be read before Import changes the profile, others after it.
 * CompleteGame compares the win count on both sides of its import, while RaiseTurnsPrice picks its
 * match before the answer has even arrived. An exception in a step skips those after it, the
 * callback included, and ends the action as failed.
 */
namespace Qeth.Game.Server;

partial class NewServerManager
{
    /// <summary>
    /// Win counts that are reported once reached, compared with MatchWinWithoutFarmCount from the
    /// profile.
    /// </summary>
    static readonly int[] WinMilestones = [4, 11, 20, 32];

    /// <summary>
    /// The analytics event is built inside a step, after the import, so it describes the profile
    /// and the selection as they are when the answer arrives.
    /// </summary>
    public ServerAction StartGame(string matchId, MatchGameMode mode, int girlId, Action? callback = null) =>
        Send(ActionNames.StartGame, new ServerStartGameRequestData(matchId, girlId))
            .Import()
            .Log($"Start Match with matchId={matchId}, Mode={mode}")
            .Then(() => SendEvent(StartMatchEvent(matchId, mode)))
            .Then(() => Report(QuestGoalType.SpendEnergy, StaticConsts.MATCH_ENERGY_COST))
            .Then(callback);

    /// <param name="callback">Receives the result, then <c>isWin</c> and <c>isSuperDating</c> as they were given.</param>
    public ServerAction CompleteGame(
        string matchId,
        int girlId,
        int zoneId,
        bool isWin,
        bool isSuperDating,
        int puzzleScore,
        Action<SRICompleteGame, bool, bool>? callback = null
    )
    {
        var data = new ServerCompleteGameRequestData(girlId, zoneId, isWin, isSuperDating, matchId, puzzleScore);
        // Shared by two steps of this one call: the first fills it when the answer arrives, the
        // last compares it with the count after the import. Reading the profile here instead would
        // miss wins that other answers bring in while this one is on its way.
        int winsBefore = 0;
        return Ask<SRICompleteGame>(ActionNames.CompleteGame, data)
            .Then(() => winsBefore = Store.Profile.MatchWinWithoutFarmCount)
            .Log(
                $"Complete Match. Matchid={matchId}, GirlId={girlId}, ZoneId={zoneId}, isWin={isWin}, isSuperDate={isSuperDating}"
            )
            .Import()
            .Then(answer =>
            {
                // The server has closed the match, so an answer without a result still ends it, with nothing won.
                var result = answer.Result() ?? new SRICompleteGame();
                // Winnings, girls and milestone are dealt with before the callback, so the
                // caller's screen takes over only when they are done.
                ReportWinnings(result);
                MapGameplayManager.Instance.PrepareGirls();
                SendWinMilestone(winsBefore, Store.Profile.MatchWinWithoutFarmCount);
                callback?.Invoke(result, isWin, isSuperDating);
            });
    }

    public ServerAction AddAdditionalCurrencyForWinAndAds(int softWalue, Action? callback = null) =>
        Send(
                ActionNames.AddAdditionalCurrencyForWinAndAds,
                new ServerAddAdditionalCurrencyForWinAndAdsRequesData(softWalue)
            )
            .Log("Add additional currency for win for ads")
            .Import()
            .Then(callback);

    /// <param name="power">How often extra turns were bought in this match before.</param>
    public ServerAction BuyExtraTurns(string matchId, int power, int girlId, Action? callback = null) =>
        Send(ActionNames.BuyExtraTurns, new ServerBuyExtraTurnsRequestData(power, girlId, matchId))
            .Log($"Buy extra turns for match {matchId}, power = {power}")
            .Then(RaiseTurnsPrice(power))
            .Import()
            .Then(() => Report(QuestGoalType.SpendHardCurrency, Store.Consts.ExtraMovesPrice(power)))
            .Then(callback);

    /// <summary>
    /// The goal advances by the given count even when the store doesn't know the item; only the
    /// analytics event is left out then.
    /// </summary>
    public ServerAction UseItem(string matchId, int itemId, int count, int girlId, Action? callback = null) =>
        Send(ActionNames.UseItem, new ServerUseItemRequestData(itemId, count, girlId))
            .Log($"Use {count} item {itemId} in match {matchId}")
            .Import()
            .Then(() => SendUseItemEvent(matchId, itemId, count))
            .Then(() => Report(QuestGoalType.SpendItems, count, itemId))
            .Then(callback);

    // In the match that bought them: a slow answer may arrive during the next one.
    static Action RaiseTurnsPrice(int power)
    {
        var match = Player.Match3Data;
        // Set from the power that was paid for, not incremented, so the outcome doesn't depend on
        // what the field holds by then: power 0 gives 1, power 1 gives 2.
        return () => match.BuyTurnsPower = power + 1;
    }

    /// <summary>
    /// Describes the match for analytics. Without a selected girl or zone the ids and the date
    /// level fall back to 0 and is_farm is false. The date level is CurrentSuperDate in a super
    /// game and CurrentDate in the other modes.
    /// </summary>
    static AnalyticStartMatchData StartMatchEvent(string matchId, MatchGameMode mode)
    {
        var girl = Player.MainData.SelectedGirl;
        bool isSuperDate = mode == MatchGameMode.SuperGame;
        return new()
        {
            game_type = isSuperDate ? 1 : 0,
            girl_id = girl?.Id ?? 0,
            current_date_count = Store.Profile.CurrentDateCount,
            date_level = (isSuperDate ? girl?.CurrentSuperDate : girl?.CurrentDate) ?? 0,
            zone_id = (int?)Player.MainData.SelectedZone?.ZoneInfo.Id ?? 0,
            match_id = matchId,
            is_farm = girl is not null && mode.IsFarmWith(girl),
            is_first = mode == MatchGameMode.FirstGame,
            s_energy = StaticConsts.MATCH_ENERGY_COST,
        };
    }

    /// <summary>
    /// Each reward advances two goals by the same count: 3 pieces of one item add 3 to
    /// GetItemFromDate and 3 to CollectItem. Photos are reported once with their total, and not at
    /// all when there are none.
    /// </summary>
    static void ReportWinnings(SRICompleteGame result)
    {
        foreach (var reward in result.items)
        {
            Report(QuestGoalType.GetItemFromDate, reward.count, reward.item_id);
            Report(QuestGoalType.CollectItem, reward.count, reward.item_id);
        }
        if (result.photos.Count > 0)
            Report(QuestGoalType.OpenPhoto, result.photos.Count);
    }

    static void SendWinMilestone(int winsBefore, int wins)
    {
        // The count must have grown in this match and landed exactly on a milestone. Going from 10
        // to 11 sends unique_win_count_11; staying at 11, as after a loss, sends nothing, so a
        // milestone isn't repeated by later matches that leave the count alone.
        if (wins <= winsBefore || !WinMilestones.Contains(wins))
            return;
        // An exception that left this step would fail the whole action and keep the callback from
        // running, although the match has been completed. Trouble with analytics is therefore only
        // logged.
        try
        {
            string name = $"unique_win_count_{wins}";
            Scene.Current.Get<IAnalyticsService>().LogEvent(name);
            FacebookManager.Instance.SendEvent(name);
        }
        catch (Exception error)
        {
            MainLogger.Log(
                LogErrorType.NotCriticalError,
                $"Can't send the complete-match events to the analytics and social services: {error.Message}"
            );
        }
    }

    void SendUseItemEvent(string matchId, int itemId, int count)
    {
        // Whether the item was got for ads is known only from its store record, so an unknown item
        // sends no event.
        if (Store.FindItem(itemId) is not { } item)
            return;
        SendEvent(
            new AnalyticUseItemData
            {
                match_id = matchId,
                item_id = itemId,
                item_count = count,
                for_ads = item.CostCurrencyType == CurrencyType.Ads,
            }
        );
    }
}
