namespace Qeth.Game.Match3;

/// <summary>The offer when the turns have run out: more for crystals, one for a video, or the match is lost.</summary>
public static class ExtraMoves
{
    public const int BoughtTurns = 5;
    public const int VideoTurns = 1;

    /// <summary>Whoever opens a dungeon level with the server stores its identifier here.</summary>
    public const string DungeonMatchIdKey = "CurrentDungeonEventMatchId";

    static Match3Data Match => Match3Data.Current;
    static ConstsData Consts => StaticData.Data.Consts;
    static int Price => Consts.ExtraMovesPrice(Match.BuyTurnsPower);

    public static void Offer()
    {
        var info = new ExtraMovesInfo(Maindata.Current.SelectedZone, Match.GoalScore - Match.Score, Price);
        UIPopupManager.Instance.ShowPopup(UIpopupType.ExtraMovesPopup, info, 1, Accept, _ => Lose());
    }

    static void Accept(UIBasePopup popup)
    {
        if (popup is UIExtraMovesPopup { IsAdsConfirm: true })
            TakeVideoTurn();
        else
            Shortfall.Pay(CurrencyType.Hard, Price, Buy, Lose, weight: 1, Consts.IsProgressiveAdditionalTurnCost);
    }

    static void Lose() => Match3GameplayManager.Instance.ShowGameResults(isWin: false);

    static void TakeVideoTurn()
    {
        NewServerManager.Instance.SendEvent(
            new AnalyticPurchaseExtraTurnsData
            {
                match_id = Match3GameplayManager.MatchId,
                extra_turns_count = VideoTurns,
            }
        );
        PlayOn(VideoTurns);
    }

    // The crystals go with the server's answer; play does not wait for it.
    static void Buy()
    {
        var (server, power) = (NewServerManager.Instance, Match.BuyTurnsPower);
        if (Match.GameMode == MatchGameMode.DungeonEventGame)
            server.BuyDungeonEventExtraTurns(
                Prefs.GetString(DungeonMatchIdKey),
                power,
                Consts.ProgressiveMovesPrice(power)
            );
        else
            server.BuyExtraTurns(Match3GameplayManager.MatchId, power, Maindata.Current.SelectedGirl!.Id);
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.BuyExtraMoves, 1);
        PlayOn(BoughtTurns);
    }

    static void PlayOn(int turns)
    {
        // Moved, not set: a turn gem's number may still be on its way to the counter.
        Match.VisualTurnsLeft += turns - Match.TurnsLeft;
        Match.TurnsLeft = turns;
        Match.Interactable = true;
    }
}
