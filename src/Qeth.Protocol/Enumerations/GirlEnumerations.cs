/*
 * Numbers the states and kinds that belong to girls, their gifts, outfits, affections, photos and
 * messages.
 */
namespace Qeth.Protocol;

public enum GirlState
{
    Locked = 0,
    Avaliable = 1,
    /// <summary>
    /// Higher than Avaliable, so the numbers don't run from locked to open; compare for equality,
    /// not order.
    /// </summary>
    NotAvaliable = 2,
    Tired = 3,
}

public enum GiftModifierType
{
    None = 0,
    Date = 1,
    Talk = 2,
}

public enum OutfitType
{
    MAIN = 0,
    ADDITIONAL_1 = 1,
}

public enum AffectionType
{
    None = 0,
    Facts = 1,
    Gifts = 2,
    Personality = 3,
    SuperDate = 4,
}

/// <summary>
/// Starts at 1, so an unset value is not InProgress.
/// </summary>
public enum AffectionCompleteState
{
    InProgress = 1,
    Complete = 2,
    RewardTaken = 3,
}

public enum PhotoType
{
    Photo = 0,
    AnimatedPhoto = 1,
    Comics = 2,
    Crossrpomo = 3,
}

public enum MessageType
{
    System = 0,
    GirlIdle = 1,
    GirlFact = 2,
    GirlPhoto = 3,
}
