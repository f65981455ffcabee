/*
 * Numbers gems, power-ups and player skills for matches. GemType, GemColor and UserSkillType agree
 * only on their first values: 4 is Orange for gems and Purple for skills.
 */
namespace Qeth.Protocol;

public enum GemType
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
    Orange = 4,
    Heart = 5,
    AdditionalTurn = 6,
    RemoveTurn = 7,
    RemoveColumn = 8,
    RemoveCross = 9,
    RemoveBlock = 10,
    PowerUp250Points = 11,
    PowerUp500Points = 12,
    PowerUp750Points = 13,
    Deplicated = 14,
    PowerUpRainbowGem = 15,
    AdsPowerUp = 16,
}

public enum GemColor
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
    Orange = 4,
    Hearth = 5,
    All = 6,
}

/// <summary>
/// Each member is its own bit, so a new one needs the next power of two, 128.
/// </summary>
[Flags]
public enum PowerUpType
{
    None = 0,
    PowerUp250Points = 1,
    PowerUp500Points = 2,
    PowerUp750Points = 4,
    DisableUnfavoriteGem = 8,
    Compliment = 16,
    RainbowGem = 32,
    AdsPowerUp = 64,
}

/// <summary>
/// Not flags: SuperDate is 3, which has the same bits as All and Date together, so test for
/// equality.
/// </summary>
public enum PowerUpUsageType
{
    None = 0,
    All = 1,
    Date = 2,
    SuperDate = 3,
}

public enum UserSkillType
{
    None = 0,
    Red = 1,
    Green = 2,
    Blue = 3,
    Purple = 4,
    Kirvane = 5,
    Flirt = 6,
    Orgasm = 7,
    Moves = 8,
}
