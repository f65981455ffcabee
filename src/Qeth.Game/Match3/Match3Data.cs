namespace Qeth.Game.Match3;

/// <summary>The state of the running match. Every match starts with a fresh one.</summary>
public sealed class Match3Data
{
    /// <summary>Short for <c>DynamicData.Current.Match3Data</c>.</summary>
    public static Match3Data Current => DynamicData.Current.Match3Data;

    /// <summary>Raised whenever a value of the match is set, also when it is set to what it was.</summary>
    public Signal OnMatch3DataChanged { get; } = new();

    /// <summary>The flying score texts of a destroyed group may start.</summary>
    public Signal OnLinkedGemsStartDestroy { get; } = new();

    public DungeonEventInfo? CurrentDungeonEvent { get; set; }
    public DungeonEventLevel? CurrentDungeonLevel { get; set; }
    public int TotalTurnsInGame { get; set; }

    /// <summary>The number of flying score texts of the group that is being resolved.</summary>
    public int GemDestroyCounter { get; set; }
    public List<Gem> Gems { get; } = [];
    public Dictionary<PowerUpType, PowerUp> PowerUps { get; } = [];

    // What the screen shows: it follows the real values as the flying texts arrive.
    public int VisualTurnsLeft { get; set; }
    public int VisualScore { get; set; }
    public int VisualBerries { get; set; }
    public KirvaneLevel? VisualKirvaneLevel { get; set; }
    public KirvaneLevel? VisualPreviousKirvaneLevel { get; set; }
    public int VisualKirvaneLevelProgress { get; set; }

    public int TurnsLeft
    {
        get;
        set => Change(ref field, value);
    }

    public int MaxTurns
    {
        get;
        set => Change(ref field, value);
    }

    public int Score
    {
        get;
        set => Change(ref field, value);
    }

    public int GoalScore
    {
        get;
        set => Change(ref field, value);
    }

    public int Berries
    {
        get;
        set => Change(ref field, value);
    }

    public KirvaneLevel? KirvaneLevel
    {
        get;
        set => Change(ref field, value);
    }

    public KirvaneLevel? PreviousKirvaneLevel
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Hearts counted toward the next level; never reset within a match.</summary>
    public int KirvaneLevelProgress
    {
        get;
        set => Change(ref field, value);
    }

    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    }

    public MatchGameMode GameMode
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How often extra moves have been bought, which drives their price.</summary>
    public int BuyTurnsPower
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsMatch3Active
    {
        get;
        set => Change(ref field, value);
    }

    public void InvokeLinkGemStartDestroy() => OnLinkedGemsStartDestroy.Raise();

    void Change<T>(ref T stored, T value)
    {
        stored = value;
        OnMatch3DataChanged.Raise();
    }
}
