/*
 * Carries the payloads for opened screens, the steps of watching an ad, and used or cancelled
 * promotions. Every record is a plain set of fields, tied to its event by the attribute.
 */
namespace Qeth.Protocol;

[AnalyticEvent(AnalyticEventType.show_ui_screen)]
public sealed record AnalyticShowUIScreenData : BaseAnalyticEvent
{
    public string? screen_name;
}

[AnalyticEvent(AnalyticEventType.show_ads)]
public sealed record AnalyticShowAdsData : BaseAnalyticEvent
{
    public string? placement;
}

[AnalyticEvent(AnalyticEventType.finish_ads)]
public sealed record AnalyticFinishAdsData : BaseAnalyticEvent
{
    /// <summary>
    /// Filled like the placement of show_ads, this lets the two events be compared; match_id exists
    /// only on this one.
    /// </summary>
    public string? placement;
    public string? match_id;
}

[AnalyticEvent(AnalyticEventType.get_ads_reward)]
public sealed record AnalyticGetAdsRewardData : BaseAnalyticEvent
{
    public int g_soft;
    public int g_crystals;
    public int g_energy;
    public string? ads_reward_type;
}

[AnalyticEvent(AnalyticEventType.use_promo)]
public sealed record AnalyticUsePromoData : BaseAnalyticEvent
{
    public string? promo_name;
    public string? opened_by;
    /// <summary>
    /// Not nullable, so it holds 0 unless the sender sets it.
    /// </summary>
    public int girl_id;
}

[AnalyticEvent(AnalyticEventType.cancel_promo)]
public sealed record AnalyticCancelPromoData : BaseAnalyticEvent
{
    public string? promo_name;
    public int girl_id;
    public float promo_lifetime;
}
