namespace Qeth.Game.Match3;

/// <param name="MatchMode">Decides the gems, the goal and where the player goes afterwards.</param>
/// <param name="DialogStageId">Where the dialog goes on after a first date or a tutorial match.</param>
public readonly record struct Match3GameData(MatchGameMode MatchMode, string? DialogStageId = null);

/// <summary>What a destroyed gem added to the score, the meter or the turns, and where it was.</summary>
public readonly record struct GemValue(int Value, Gem Gem, Vector2 ScreenPosition);

/// <summary>Runs one match, from its start until the player is back on the dialog screen or the main menu.</summary>
public sealed partial class Match3GameplayManager : Singleton<Match3GameplayManager>
{
    MatchGameMode mode;
    string? dialogStageId;
    PhotoStaticData? newPhoto;
    bool isWin;

    public Signal<GemValue> OnGemDestroyed { get; } = new();
    public Signal OnSuperGemCreated { get; } = new();

    /// <summary>After a big move, with the number of gems that it destroyed.</summary>
    public Signal<int> OnTurnEnded { get; } = new();

    public MainField MainField { get; } = new();

    public static string MatchId => Prefs.GetString(StoredMarkers.CurrentMatchId);

    static Match3Data Match => Match3Data.Current;
    static StaticData Store => StaticData.Data;
    static GirlStaticData Girl => Maindata.Current.SelectedGirl!;
    static float FlirtPercent => Store.SkillLevel(UserSkillType.Flirt)?.ScoreMultiplyer ?? 0;
    static KirvaneLevel? FirstKirvaneLevel => Store.Match3Data.KirvaneLevels.Find(level => level.Level == 0);

    /// <summary>False for a date that the content can't make: it doesn't start, and the player is back on the map.</summary>
    public bool StartGame(Match3GameData data)
    {
        // First, since such a date must cost nothing.
        if (GemsFor(data.MatchMode) is not var (colours, turnGems))
        {
            ReturnToMainMenu();
            return false;
        }

        (mode, dialogStageId, newPhoto, isWin) = (data.MatchMode, data.DialogStageId, null, false);
        StoreMatchId(Rng.NewGuid().ToString());
        var turns = MatchSetup.Turns(Store);
        DynamicData.Current.Match3Data = new Match3Data
        {
            GameMode = mode,
            IsMatch3Active = true,
            TurnsLeft = turns,
            VisualTurnsLeft = turns,
            // A dungeon level is picked before its match starts.
            CurrentDungeonEvent = Match.CurrentDungeonEvent,
            CurrentDungeonLevel = Match.CurrentDungeonLevel,
        };
        UIManager.Instance.HideAllWindows();
        SetGoal();
        ResetKirvaneMeter();
        AdvanceTimeOfDay();
        SetUpGems(colours, turnGems);

        MainField.Init();
        UIManager.Instance.ShowWindow<UIMatch3Controller>();
        ReportStart();
        AdsManager.Instance.StartMatch();
        return true;
    }

    static (List<Gem> Colours, List<Gem> TurnGems)? GemsFor(MatchGameMode mode)
    {
        try
        {
            _ = MatchSetup.DateFor(Girl, mode) ?? throw new InvalidDataException("It has no goal.");
            _ = FirstKirvaneLevel ?? throw new InvalidDataException("It has no first spark level.");
            var (colours, turnGems) = (MatchSetup.Colours(Store, Girl, mode), MatchSetup.TurnGems(Store, mode));
            var powerUpGems = Enum.GetValues<PowerUpType>().Select(OwnedPowerUp).Select(owned => owned?.Gem);
            BoardDeal.Check([.. colours, .. powerUpGems.OfType<Gem>(), .. turnGems], FlirtPercent);
            return (colours, turnGems);
        }
        catch (InvalidDataException faulty)
        {
            Log.Error($"The date with girl {Girl.Id} doesn't start: {faulty.Message}");
            return null;
        }
    }

    public void ClearSelection() => MainField.ClearSelection();

    public void ShowDestroyedValueText(int value, Gem gem, Vector2 position) =>
        OnGemDestroyed.Raise(new GemValue(value, gem, position));

    public void SuperGemCreated() => OnSuperGemCreated.Raise();

    public void TurnEnded(int destroyedGemsCount) => OnTurnEnded.Raise(destroyedGemsCount);

    /// <summary>Freezes a running match: the server has gone into technical works.</summary>
    public void TechnicalWorkCheck()
    {
        if (Match.IsMatch3Active)
            CloseBoard(spawnFX: false);
    }

    protected override void OnCreate() => Node.Add(MainField);

    void CloseBoard(bool spawnFX)
    {
        Match.Interactable = false;
        MainField.EndGame(spawnFX);
    }

    static void StoreMatchId(string id)
    {
        Prefs.SetString(StoredMarkers.CurrentMatchId, id);
        Prefs.Save();
    }

    void SetGoal()
    {
        if (mode == MatchGameMode.SuperGame)
            Girl.PreviousSuperDate = Girl.CurrentSuperDate;
        else
            Girl.PreviousDate = Girl.CurrentDate;

        Match.GoalScore = MatchSetup.Goal(Store, Girl, MatchSetup.DateFor(Girl, mode)!);
    }

    static void ResetKirvaneMeter() => Match.KirvaneLevel = Match.VisualKirvaneLevel = FirstKirvaneLevel!;

    static void AdvanceTimeOfDay()
    {
        var player = Maindata.Current;
        if (player.DayTime == DayTimeType.Night)
            (player.DayTime, player.Day) = (DayTimeType.Morning, player.Day + 1);
        else
            player.DayTime++;
    }

    static void SetUpGems(List<Gem> colours, List<Gem> turnGems)
    {
        Match.Gems.AddRange(colours);
        foreach (var type in Enum.GetValues<PowerUpType>())
            CheckPowerUp(type);
        Match.Gems.AddRange(turnGems);
    }

    static void CheckPowerUp(PowerUpType type)
    {
        if (IsSelected(type))
            Match.PowerUps[type] = PowerUp.Of(type);
        if (OwnedPowerUp(type) is not var (item, gem))
            return;
        if (gem is not null)
            Match.Gems.Add(gem.Copy());
        NewServerManager.Instance.UseItem(MatchId, item.Id, 1, Girl.Id, () => ReportPowerUp(gem?.Type ?? GemType.None));
    }

    static bool IsSelected(PowerUpType type) =>
        type != PowerUpType.None && Maindata.Current.SelectedPowerUp.HasFlag(type);

    /// <summary>A selected power-up that the player has, and the gem that it brings onto the board if any.</summary>
    static (ItemStaticData Item, Gem? Gem)? OwnedPowerUp(PowerUpType type)
    {
        var item = Store.Items.Find(item => item.Type == ItemType.PowerUp && item.PowerUpType.HasFlag(type));
        return IsSelected(type) && item is { Count: > 0 }
            ? (item, Store.FindGem(StaticConsts.PowerUpTypeToGemType(type)))
            : null;
    }

    static void ReportPowerUp(GemType gem)
    {
        QuestGoalType[] goals = gem switch
        {
            GemType.None => [],
            GemType.PowerUp250Points => [QuestGoalType.UseFirstPowerUp, QuestGoalType.UsePowerUp],
            GemType.PowerUp500Points => [QuestGoalType.UseSecondPowerUp, QuestGoalType.UsePowerUp],
            GemType.PowerUp750Points or GemType.AdsPowerUp => [QuestGoalType.UseThirdPowerUp, QuestGoalType.UsePowerUp],
            _ => [QuestGoalType.UsePowerUp],
        };
        foreach (var goal in goals)
            QuestManager.Instance.UpdateQuestProgress(goal, 1);
    }

    void ReportStart()
    {
        var (girlId, isFirstDate) = (Girl.Id, mode == MatchGameMode.FirstGame);
        NewServerManager.Instance.StartGame(MatchId, mode, girlId, isFirstDate ? CompleteStartDialog : null);

        void CompleteStartDialog()
        {
            NewServerManager.Instance.CompleteGirlStartDialog(girlId);
            Log.Info("Send event CompleteGirlStartDialog");
        }
    }
}
