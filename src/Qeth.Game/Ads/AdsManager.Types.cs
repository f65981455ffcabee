/*
 * Lists what a video can be watched for and which kinds of ad can be asked about; IsReady is true
 * for rewardedVideo alone.
 */
namespace Qeth.Game.Ads;

partial class AdsManager
{
    /// <summary>Stored as its number while a video plays.</summary>
    public enum AdsRewardType
    {
        /// <summary>
        /// Numbers follow position, so inserting or reordering members would change what an already
        /// stored number means.
        /// </summary>
        turns,
        energy,
        resources,
        loseRefillEnergy,
        powerUp,
        additionalCurrency,
        girlEnergy,
        gachaFreeRoll,
        calendarDoubleReward,
        interstitial,
        interstitial_before,
        interstitial_half_turn,
        interstitial_after,
    }

    public enum AdsToShowType
    {
        rewardedVideo,
        interstitial,
        anyType,
    }
}
