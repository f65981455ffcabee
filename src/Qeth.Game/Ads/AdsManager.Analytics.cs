/*
 * Reports the start of a video, its finish and the revenue of an ad. Start and finish go both to
 * the game server and to the analytics service, under a placement name built from the reward type;
 * revenue goes to analytics alone. ShowRewardedVideo triggers the first, RewardForAds the second
 * and the ad service's revenue event the third.
 */
namespace Qeth.Game.Ads;

partial class AdsManager
{
    IAnalyticsService Analytics => Scene.Get<IAnalyticsService>();

    /// <summary>
    /// Joins the name of the reward to the player's group: turns gives "turnsvideo_a" in the
    /// general group and "turnsvideo_b" outside it. A type with no name in PlacementName still
    /// yields the bare suffix.
    /// </summary>
    static string Placement(AdsRewardType type) =>
        PlacementName(type) + (StaticData.Data.Consts.IsGeneralGroup ? "_a" : "_b");

    static string PlacementName(AdsRewardType type) =>
        type switch
        {
            AdsRewardType.turns => "turnsvideo",
            AdsRewardType.energy => "energyvideo",
            AdsRewardType.resources => "resourcesvideo",
            AdsRewardType.loseRefillEnergy => "loserefillvideo",
            AdsRewardType.powerUp => "adspowerupplacement",
            AdsRewardType.additionalCurrency => "additionalcurrencyvideo",
            AdsRewardType.girlEnergy => "girlenergyvideo",
            AdsRewardType.gachaFreeRoll => "gachafreerollvideo",
            AdsRewardType.calendarDoubleReward => "calendardoublerewardvideo",
            AdsRewardType.interstitial => "Interstitial",
            AdsRewardType.interstitial_before => "interstitial_before",
            AdsRewardType.interstitial_half_turn => "interstitial_half_turn",
            AdsRewardType.interstitial_after => "interstitial_after",
            _ => "",
        };

    void ReportStart(AdsRewardType type)
    {
        NewServerManager.Instance.SendEvent(new AnalyticShowAdsData { placement = Placement(type) });
        Analytics.LogEvent("rewarded_video_started", ("placement", Placement(type)));
    }

    void ReportFinish(AdsRewardType type)
    {
        NewServerManager.Instance.SendEvent(new AnalyticFinishAdsData { placement = Placement(type) });
        Analytics.LogEvent("rewarded_video_watched", ("placement", Placement(type)));
    }

    /// <summary>
    /// StartService calls this on the main thread through Log.Guard. The amount is passed on as the
    /// service gave it, with the currency fixed as USD, so nothing is converted here.
    /// </summary>
    void ReportRevenue(AdInfo ad) =>
        Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", Service.Name),
            ("ad_source", ad.NetworkName),
            ("ad_unit_name", ad.AdUnitId),
            ("ad_format", ad.Format),
            ("value", ad.Revenue),
            ("currency", "USD")
        );
}
