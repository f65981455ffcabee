/*
 * Numbers the prizes, states, zones and reward reasons of the events. Some enums start at 0 and
 * others at 1, which decides whether an unset field has a named value.
 */
namespace Qeth.Protocol;

public enum GatchaRewardType
{
    Item = 0,
    Girl = 1,
    Photo = 2,
    Outfit = 3,
    Animation = 4,
}

public enum ProjectType
{
    Truvik = 1,
    Qeth = 2,
    KZ = 3,
    Sorrelin = 4,
    Wendaro = 5,
}

public enum SpecialEventStatus
{
    Hidden = 0,
    Ready = 1,
    InProgress = 2,
    Completed = 3,
    Failed = 4,
}

public enum DungeonLevelState
{
    NotAvaliable = 0,
    Locked = 1,
    Unlocked = 2,
    Completed = 3,
}

public enum DungeonEventZoneType
{
    None = 0,
    Envy = 1,
    Laziness = 2,
    Gluttony = 3,
    Greed = 4,
    Pride = 5,
    Lust = 6,
    Anger = 7,
    Final = 8,
}

/// <summary>
/// Numbered from 1 like RewardType and with matching values, so 3 is an item in both, though they
/// remain separate types.
/// </summary>
public enum UnlockType
{
    SOFT_CURRENCY = 1,
    HARD_CURRENCY = 2,
    ITEM = 3,
    GIRL = 4,
    PHOTO = 5,
}

/// <summary>
/// Has no zero member, so a default value names no reason.
/// </summary>
public enum RewardReason
{
    PuzzleEventGoldChest = 1,
    PuzzleEventSilverChest = 2,
    PuzzleEventBronzeChest = 3,
    PuzzleEventNewGirl = 4,
    DungeonEventWinGameBronze = 5,
    DungeonEventWinGameSilver = 6,
    DungeonEventWinGameGold = 7,
    DungeonEventWinGameEpic = 8,
    DungeonEventWinGameGirl = 9,
    DungeonEventWinEvent = 10,
}

public enum RewardType
{
    SoftCurrency = 1,
    HardCurrency = 2,
    Item = 3,
    Girl = 4,
    Photo = 5,
}
