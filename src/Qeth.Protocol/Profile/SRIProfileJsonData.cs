/*
 * Holds optional profile settings whose values may come in unexpected kinds. MisfitConverter takes
 * in the whole value before it tries to convert it, so the reader stands at the next key even
 * after a failure. What reads as absent is also left out when the record is written again.
 */
using System.Text.Json.Serialization;

namespace Qeth.Protocol;

/// <summary>The profile's loose keys. A value of the wrong kind reads as absent and spoils nothing else.</summary>
[OmitNulls]
public sealed record SRIProfileJsonData
{
    [JsonConverter(typeof(MisfitConverter<bool?>))]
    public bool? allow_show_rate_us;

    [JsonConverter(typeof(MisfitConverter<bool?>))]
    public bool? interstitial_is_disabled;

    [JsonConverter(typeof(MisfitConverter<DateTime?>))]
    public DateTime? allow_interstitial_after_datetime;

    [JsonConverter(typeof(MisfitConverter<bool?>))]
    public bool? allow_event_popup;

    /// <summary>
    /// The converter guards the table as a whole: one unreadable field in one level loses all
    /// events, not just that row.
    /// </summary>
    [JsonConverter(typeof(MisfitConverter<Table<SRIProfileDungeonEvent>>))]
    public Table<SRIProfileDungeonEvent>? dungeon_event;

    [JsonConverter(typeof(MisfitConverter<Table<SRIProfileBorrowGirlEvent>>))]
    public Table<SRIProfileBorrowGirlEvent>? borrow_girl_event;

    [JsonConverter(typeof(MisfitConverter<int?>))]
    public int? cross_promo_id;

    /// <summary>Unix seconds, always written with a fraction.</summary>
    [JsonConverter(typeof(FractionConverter))]
    public double? cross_promo_end;

    [JsonConverter(typeof(MisfitConverter<long?>))]
    public long? ads_refill_energy_count;

    [JsonConverter(typeof(MisfitConverter<long?>))]
    public long? lose_refill_energy_count;

    [JsonConverter(typeof(MisfitConverter<long?>))]
    public long? last_farm_girl_id;
}
