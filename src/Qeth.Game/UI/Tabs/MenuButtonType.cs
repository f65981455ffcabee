namespace Qeth.Game.UI;

/// <summary>The tabs of every page and popup.</summary>
public enum MenuButtonType
{
    Overview,
    Personality,
    Gifts,
    Skills,
    Inventory,
    Settings,
    Photos,
    Messages,
    Girls,
    Sales,
    Crystals,
    Cash,
    Affection,
    NormalQuests,
    DailyQuests,
    EventQuests,
    GoldRating,
    SilverRating,
    BronzeRating,
    AllRating,

    /// <summary>Leave the tab as it is.</summary>
    DEFAULT = 999,
}
