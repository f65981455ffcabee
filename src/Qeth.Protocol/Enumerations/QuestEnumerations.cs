/*
 * Numbers how quests are typed, grouped, tracked and rewarded. Values are written out, so the
 * order of the lines doesn't matter, but changing a number alters the meaning of stored or sent
 * values.
 */
namespace Qeth.Protocol;

public enum QuestType
{
    Normal = 0,
    Daily = 1,
    Event = 2,
}

/// <summary>
/// Rises with progress, and taking the reward is a step of its own after completion.
/// </summary>
public enum QuestCompleteState
{
    None = 0,
    InProgress = 1,
    Complete = 2,
    CompleteAndTakeReward = 3,
}

/// <summary>
/// Not the same numbering as QuestGoalType: Date is 2 in both, but SuperDate is 8 here and 3 there.
/// The values are not contiguous, so don't loop over them as a range.
/// </summary>
public enum QuestGroup
{
    None = 0,
    SpendHardCurrency = 1,
    Date = 2,
    Dialog = 3,
    Other = 4,
    Items = 5,
    Gifts = 6,
    Daily = 7,
    SuperDate = 8,
    Fact = 9,
    OpenPhoto = 10,
    UnlockZone = 11,
    GirlUpgrade = 12,
    UpgradeUserSkill = 14,
    EventHalloween = 15,
    EventVelmarr = 16,
    EventDurrowin = 17,
    EventKestavo = 18,
    CompleteAllQuests = 99,
}

public enum QuestGoalType
{
    None = 0,
    SpendHardCurrency = 1,
    Date = 2,
    SuperDate = 3,
    OpenFact = 4,
    SpendItems = 5,
    BuyGirlGift = 6,
    OpenGirlAndNightClub = 7,
    ResizeGallery = 8,
    UpgradeUserSkill = 9,
    UpgradeGirlSkill = 10,
    FullUpgradeGirlSkill = 11,
    RechargeEnergy = 12,
    BuyExtraMoves = 13,
    SpendSoftCurrency = 14,
    Dialog = 15,
    UsePowerUp = 16,
    CompleteAllDailyQuests = 17,
    UseFirstPowerUp = 18,
    UseSecondPowerUp = 19,
    UseThirdPowerUp = 20,
    SpendEnergy = 21,
    ActivateFirstSuperGem = 22,
    ActivateSecondSuperGem = 23,
    ActivateThirdSuperGem = 24,
    GetZoneRevenue = 25,
    WatchVideo = 26,
    GetItemFromDate = 27,
    OpenPhoto = 28,
    UnlockHotel = 29,
    UnlockNighClub = 30,
    UnlockBeach = 31,
    CompleteAllQuests = 32,
    DateFarm = 33,
    SuperDateFarm = 34,
    CollectItem = 35,
}

public enum QuestRewardType
{
    None = 0,
    SoftCurrency = 1,
    HardCurrency = 2,
    Item = 3,
    Girl = 4,
    Photo = 5,
    Secret = 6,
}

/// <summary>
/// Has no None: an unset value reads as HardCurrency.
/// </summary>
public enum DailyRewardType
{
    HardCurrency = 0,
    SoftCurrency = 1,
    Item = 2,
    Girl = 3,
}
