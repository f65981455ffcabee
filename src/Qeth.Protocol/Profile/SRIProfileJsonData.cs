using System.Text.Json.Serialization;

namespace Qeth.Protocol;

/// <summary>The profile's loose keys. A value of the wrong kind reads as absent and spoils nothing else.</summary>
[OmitNulls]
[IgnoreMisfits]
public sealed record SRIProfileJsonData
{
    public bool? allow_show_rate_us;
    public bool? interstitial_is_disabled;
    public DateTime? allow_interstitial_after_datetime;
    public bool? allow_event_popup;
    public Table<SRIProfileDungeonEvent>? dungeon_event;
    public Table<SRIProfileBorrowGirlEvent>? borrow_girl_event;
    public int? cross_promo_id;

    /// <summary>Unix seconds, always written with a fraction.</summary>
    [JsonConverter(typeof(FractionConverter))]
    public double? cross_promo_end;

    public long? ads_refill_energy_count;
    public long? lose_refill_energy_count;
    public long? last_farm_girl_id;
}
