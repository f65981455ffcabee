/*
 * Numbers currencies, items, packs, promotions and video rewards. Hard and soft currency change
 * places between these enums: ItemType has soft 2 and hard 3, ShopPackType hard 1 and soft 2, so
 * convert by name, never by number.
 */
namespace Qeth.Protocol;

public enum CurrencyType
{
    Soft = 0,
    Hard = 1,
    Ads = 2,
}

public enum ItemType
{
    None = 0,
    Collectable = 1,
    SoftCurrency = 2,
    HardCurrency = 3,
    PowerUp = 4,
    Outfit = 5,
    Girl = 6,
    Puzzle = 7,
    InterstitialAdsDisabler = 8,
}

public enum ShopPackType
{
    StarterPack = 0,
    HardCurrency = 1,
    SoftCurrency = 2,
}

public enum StockType
{
    None = 0,
    X2 = 1,
    Discount50 = 2,
    Popular = 3,
}

/// <summary>
/// Discount is zero, so an unset type reads as a discount.
/// </summary>
public enum PromoType
{
    Discount = 0,
    HardCost = 1,
    Multiplier = 2,
    NewPack = 3,
    GirlPack = 4,
    SoftHalfSpending = 5,
    HardHalfSpending = 6,
    EnergyRecoverySpeed = 7,
}

public enum PromoOrEventType
{
    Promo = 0,
    Event = 1,
}

public enum VideoRewardType
{
    None = 0,
    SoftCurrency = 1,
    HardCurrency = 2,
    Energy = 3,
}

public enum VideoRewardGroup
{
    MainMenuReward = 0,
    EnergyReward = 1,
}
