/*
 * Takes a finished match to its result popup by way of the server. ShowGameResults fixes the
 * outcome in isWin, closes the board and calls SendResult, whose answer starts OnCompleteGame.
 * That routine counts the game, reports quests and analytics, waits for the finale and opens the
 * popup, which leads on to LeaveResult. A failed request can be offered again through SendAgain,
 * with the same match identifier and the same finale. Since answers arrive late, the match is
 * captured on sending and compared with the current one before anything is done for it.
 */
namespace Qeth.Game.Match3;

// From the end of play to the result popup. The server decides what is won.
partial class Match3GameplayManager
{
    const string GameCountKey = "Current_game_count";

    // The board's last burst and the last numbers are seen, however fast the server answers.
    const float FinaleSeconds = 1;

    /// <summary>A match played during the tutorial always counts as won.</summary>
    public void ShowGameResults(bool isWin)
    {
        this.isWin = isWin || TutorialManager.Instance.HaveUncompletedTutorial();
        CloseBoard(spawnFX: true);
        SoundManager.Instance.PlaySound(isWin ? "level_win" : "level_lose");
        SendResult(puzzleScore: isWin ? Match.Berries : 0, Wait.Seconds(FinaleSeconds));
    }

    /// <summary>
    /// Adds up the price of each purchase so far: for 3 purchases, the prices at powers 0, 1 and 2.
    /// Zero purchases give 0.
    /// </summary>
    public static int GetSpentCrystallsCount(int turnsBuyed) =>
        Enumerable.Range(0, turnsBuyed).Sum(Store.Consts.ExtraMovesPrice);

    public AnalyticCompleteMatchData GetCurrentAnalyticData()
    {
        // The date level is the girl's current one after a win and one more after a loss, so a
        // current level of 4 is reported as 4 or 5. The reward starts at -1, for none, and
        // OnCompleteGame replaces it when an item was won.
        var (profile, isSuperDate) = (Store.Profile, mode == MatchGameMode.SuperGame);
        return new()
        {
            date_level = (isSuperDate ? Girl.CurrentSuperDate : Girl.CurrentDate) + (isWin ? 0 : 1),
            girl_id = Girl.Id,
            zone_id = (int)Zone,
            current_date_count = profile.CurrentDateCount,
            current_win_date_count = profile.MatchWinCount,
            current_win_date_without_farm_count = profile.MatchWinWithoutFarmCount,
            game_type = isSuperDate ? 1 : 0,
            is_win = isWin,
            score_count = Match.Score,
            goal_score = Match.GoalScore,
            turn_left_count = Match.TurnsLeft,
            turns_count = Match.TotalTurnsInGame,
            item_id_reward = -1,
            n_extra_turns = Match.BuyTurnsPower,
            s_extra_turns_crystalls = GetSpentCrystallsCount(Match.BuyTurnsPower),
            match_id = MatchId,
            is_farm = mode.WasFarmWith(Girl),
            is_first = mode == MatchGameMode.FirstGame,
        };
    }

    /// <summary>
    /// Without a selected zone, or one without a known identifier, the girl's default zone is
    /// reported.
    /// </summary>
    static ZoneType Zone => Maindata.Current.SelectedZone?.ZoneInfo.Id ?? Girl.DefaultZone;

    ServerAction SendResult(int puzzleScore, IWaitable finale, Action? onAnswered = null)
    {
        var (match, isSuperDate) = (Match, mode == MatchGameMode.SuperGame);
        return NewServerManager
            .Instance.CompleteGame(
                MatchId,
                Girl.Id,
                (int)Zone,
                isWin,
                isSuperDate,
                puzzleScore,
                (response, _, _) =>
                {
                    // Runs before the routine starts, so a resend has unlocked the screen by the
                    // time the popup opens.
                    onAnswered?.Invoke();
                    StartRoutine(OnCompleteGame(match, response, finale));
                }
            )
            .OnFailure(failure =>
            {
                // Technical works explain themselves, but their reload would take a win with it.
                if (match == Match && (isWin || failure != ServerFailure.TechnicalWorks))
                    OfferToSendAgain(() => SendAgain(puzzleScore, finale));
            });
    }

    // Locked meanwhile: a popup that waited underneath may offer a reload, which must not overtake the result.
    void SendAgain(int puzzleScore, IWaitable finale)
    {
        UIManager.Instance.LockUI(true);
        // The lock is released on both outcomes: by the answer through onAnswered, and by a
        // failure through the extra handler. Dropping either would leave the screen locked after
        // that outcome.
        SendResult(puzzleScore, finale, Unlock).OnFailure(_ => Unlock());

        static void Unlock() => UIManager.Instance.LockUI(false);
    }

    // The match keeps its identifier, so a result that did arrive is not counted twice.
    void OfferToSendAgain(Action send) =>
        UIPopupManager.Instance.ShowOnTop(
            UIpopupType.InformPopup,
            new InformPopupInfo("warning", "match_result_not_sent", InformPopupType.CONFIRM_CANCEL),
            confirm: _ => send(),
            cancel: _ => ReturnToMainMenu()
        );

    IEnumerator OnCompleteGame(Match3Data match, SRICompleteGame response, IWaitable finale)
    {
        // A full reload has discarded the match, and reads what was won with the profile.
        if (match != Match)
            yield break;
        if (TutorialManager.Instance.IsTutorialFullComplete())
        {
            Prefs.SetInt(GameCountKey, Prefs.GetInt(GameCountKey) + 1);
            Prefs.Save();
        }
        // From here on TechnicalWorkCheck leaves the match alone.
        Match.IsMatch3Active = false;
        if (Store.FindGirl(Girl.Id) is not { } girl)
            yield break;
        if (isWin)
            ReportWin(girl);

        // Takes the first girl photo among the messages won. It stays in newPhoto until
        // ReturnToMainMenu shows it, or until another match or ExitGame drops it.
        var message = response
            .messages.Select(won => Store.FindMessage(won.message_id))
            .FirstOrDefault(won => won?.Type == MessageType.GirlPhoto);
        newPhoto = Store.FindPhoto(message?.PhotoId);
        var info = new Match3ResultPopupInfo(mode, isWin, girl, RewardsOf(response), newPhoto);
        NewServerManager.Instance.SendEvent(
            GetCurrentAnalyticData() with
            {
                g_soft = (int)response.soft,
                item_id_reward = Store.FindItem(info.ItemReward?.ItemId)?.Id ?? -1,
            }
        );
        // The wait has been handed along since the board closed, through any resend, so it may
        // already be over.
        if (!finale.IsDone)
            yield return finale;
        // Checked again, because the match may have been replaced during the wait.
        if (match == Match)
            ShowResultPopup(info, response);
    }

    void ShowResultPopup(Match3ResultPopupInfo info, SRICompleteGame response) =>
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.Match3ResultPopup,
            info,
            1,
            popup => LeaveResult(popup, info, response)
        );

    void ReportWin(GirlStaticData girl)
    {
        // Compares the level that SetGoal saved at the start of the match. Below the maximum, a
        // win counts for both the level goal and the farm goal; from the maximum on, only for the
        // farm goal.
        var (isNewLevel, levelGoal, anyGoal) =
            mode == MatchGameMode.SuperGame
                ? (
                    girl.PreviousSuperDate < StaticConsts.MAX_SUPER_DATE_LEVEL,
                    QuestGoalType.SuperDate,
                    QuestGoalType.SuperDateFarm
                )
                : (girl.PreviousDate < StaticConsts.MAX_DATE_LEVEL, QuestGoalType.Date, QuestGoalType.DateFarm);
        if (isNewLevel)
            QuestManager.Instance.UpdateQuestProgress(levelGoal, 1, girl.Id);
        QuestManager.Instance.UpdateQuestProgress(anyGoal, 1, girl.Id);
    }

    /// <summary>
    /// Soft currency is the first entry even when its count is 0; the items follow in the server's
    /// order.
    /// </summary>
    static List<ZoneReward> RewardsOf(SRICompleteGame response) =>
        [
            new() { ItemId = Match3ResultPopupInfo.SoftItemId, Count = (int)response.soft },
            .. response.items.Select(item => new ZoneReward { ItemId = item.item_id, Count = item.count }),
        ];
}
