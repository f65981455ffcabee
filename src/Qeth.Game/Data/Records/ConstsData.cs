namespace Qeth.Game.Data;

/// <summary>The balance constants of the player's A/B group.</summary>
public class ConstsData
{
    public int MaxEnergyCount;
    public int EnergyRefillCost;
    public int PhotoGalleryResizeCost = 9;
    public int ExtraMovesCost = 9;

    // Factors in the goal of a match.
    public float SuccessfullDateModifier;
    public float SuccessfullSuperDateLevelModifier;
    public float FarmCountModifier;

    // Money for an answer in a dialog.
    public int WinTalkSoftReward;
    public int FactTalkSoftReward;
    public int LoseTalkSoftReward;

    public bool IsShowAds;
    public bool IsFreeSuperDate;
    public bool IsProgressiveAdditionalTurnCost;
    public int WinsToShowRateUs;
    public bool InterstitialAds;
    public bool IsGeneralGroup;

    public int ExtraMovesPrice(int earlierPurchases) =>
        IsProgressiveAdditionalTurnCost ? ProgressiveMovesPrice(earlierPurchases) : ExtraMovesCost;

    // Truncated, not rounded: the server charges the same amount.
    public int ProgressiveMovesPrice(int earlierPurchases) => (int)(ExtraMovesCost * Math.Pow(1.5, earlierPurchases));
}
