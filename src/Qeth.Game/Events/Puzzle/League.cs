namespace Qeth.Game.Events;

/// <summary>The leagues of the puzzle event; of the first four, a greater one is better.</summary>
public enum RatingType
{
    All = 1,
    Bronze = 2,
    Silver = 3,
    Gold = 4,
    None = 5,
}

/// <summary>A range of places in the puzzle event's rating, and how it looks.</summary>
/// <param name="Style">The word in the ids of its pictures.</param>
public sealed record League(
    RatingType Type,
    int FirstPlace,
    int LastPlace,
    MenuButtonType Tab,
    string Style,
    Color Color
)
{
    public static readonly League Gold = new(
        RatingType.Gold,
        1,
        3,
        MenuButtonType.GoldRating,
        "gold",
        Color.FromHex("#753b17")
    );
    public static readonly League Silver = new(
        RatingType.Silver,
        4,
        20,
        MenuButtonType.SilverRating,
        "silver",
        Color.FromHex("#3b3b3b")
    );
    public static readonly League Bronze = new(
        RatingType.Bronze,
        21,
        50,
        MenuButtonType.BronzeRating,
        "bronze",
        Color.FromHex("#882f0c")
    );
    public static readonly League All = new(
        RatingType.All,
        51,
        100,
        MenuButtonType.AllRating,
        "all",
        Color.FromHex("#0e4c63")
    );

    /// <summary>The best first.</summary>
    public static IReadOnlyList<League> Table { get; } = [Gold, Silver, Bronze, All];

    public string NameKey =>
        Type switch
        {
            RatingType.Gold => "puzzle_event_description_gold",
            RatingType.Silver => "puzzle_event_description_silver",
            RatingType.Bronze => "puzzle_event_description_bronze",
            _ => "puzzle_event_description_empty",
        };

    public League? Above => Find(Type + 1);

    public League? Below => Find(Type - 1);

    /// <summary>What it pays; nothing for the lowest.</summary>
    public List<PuzzleEventRangeReward> Rewards =>
        StaticData.Data.PuzzleEventData.Rewards.GetValueOrDefault(FirstPlace) ?? [];

    public override string ToString() => Type.ToString();

    public static League? Find(RatingType type) => Table.FirstOrDefault(league => league.Type == type);

    /// <summary>A place outside the table, beyond it or below the first, counts as the lowest league.</summary>
    public static League OfPlace(int place) =>
        Table.FirstOrDefault(league => place >= league.FirstPlace && place <= league.LastPlace) ?? All;

    public static League OfTab(MenuButtonType tab) => Table.FirstOrDefault(league => league.Tab == tab) ?? Gold;
}
