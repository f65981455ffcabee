/*
 * Holds the tuning numbers of the game: a main balance row, and a group configuration that can
 * override part of it and brings its own table of gallery slot prices.
 */
using System.Text.Json.Serialization;

namespace Qeth.Protocol;

public sealed record SRIStaticDataMainBalance
{
    public int id;
    public float girl_arrival_chance;
    public int max_energy_count;
    public int max_girl_energy_count;
    public float date_count_modifier;
    public float super_date_level_modifier;
    public int win_game_soft_reward;
    public int lose_game_soft_reward;
    public int win_talk_soft_reward;
    public int fact_talk_soft_reward;
    public int lose_talk_soft_reward;
    public float farm_count_modifier;
    public bool show_ads;
    /// <summary>
    /// Also present in the group configuration, as are interstitial_ads and
    /// interstitial_start_date. They are not nullable there, so false or 0 can't be told from a
    /// value that was left out.
    /// </summary>
    public bool is_free_super_date;
    public bool interstitial_ads;
    public int interstitial_start_date;
}

/// <summary>Where the main balance carries the same setting, the player's group wins.</summary>
public sealed record SRIStaticDataABGroupConfig
{
    public int id;
    public bool is_general;

    [JsonRequired]
    public Table<GallerySlotPricesStaticData> gallery_slot_prices = [];

    public bool is_progressive_additional_turn_cost;
    public bool is_free_super_date;
    public int base_extra_turn_cost;
    public int wins_to_show_rate_us;
    public bool interstitial_ads;
    public bool interstitial_finish;
    public bool interstitial_middle;
    public bool interstitial_start;
    public int interstitial_start_date;
}

public sealed record GallerySlotPricesStaticData
{
    /// <summary>
    /// Soft is the enum's zero, so a row without this field reads as soft currency.
    /// </summary>
    public CurrencyType type;
    public int cost;
    public int size;
}
