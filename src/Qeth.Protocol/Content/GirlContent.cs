/*
 * Describes a girl and everything that hangs on her. The girl row nests tables for replicas,
 * facts, upgrades, dialogs, zones, super-date items and gifts, and gifts nest their modifiers in
 * turn. Small rows such as replicas and facts hold ids that point to shared records instead of
 * repeating their content.
 */
using System.Text.Json.Serialization;

namespace Qeth.Protocol;

/// <summary>The row's key is the girl's id.</summary>
public sealed record SRIStaticDataGirl
{
    public string name = "";
    public string description = "";
    public GemType most_preferred_gem_color;
    public GemType least_preferred_gem_color;
    public string phone_icon = "";
    public string map_icon = "";
    public string prefab = "";
    public int max_dating_level;
    public int dating_missing_max_count;
    /// <summary>
    /// ZoneType has no member for 0 and its None is 99, so a missing value is not equal to None.
    /// </summary>
    public ZoneType default_zone_id;
    public string open_condition = "";
    public float girl_modifier;
    public float gift_modifier;
    public int current_outfit_id;

    [JsonRequired]
    public Table<SRIStaticDataGirlReplica> girl_replicas = [];

    [JsonRequired]
    public Table<SRIStaticDataGirlFact> girl_facts = [];

    [JsonRequired]
    public Table<SRIStaticDataGirlUpgrade> girl_upgrades = [];

    [JsonRequired]
    public Table<SRIStaticDataGirlDialog> girl_dialogs = [];

    [JsonRequired]
    public Table<SRIStaticDataGirlZone> girl_zones = [];

    [JsonRequired]
    public Table<SRIStaticDataSuperDatingItem> super_dating_items = [];

    [JsonRequired]
    public Table<SRIStaticDataGift> gifts = [];

    /// <summary>
    /// This table and the two after it are optional: a document without them still parses and
    /// leaves null, so readers have to handle null as well as an empty table.
    /// </summary>
    public Table<SRIStaticDataDateData>? date_data;
    public Table<SRIStaticDataAffection>? affections;
    public Table<SRIStaticDataOutfit>? girl_outfits;
}

public sealed record SRIStaticDataGirlReplica
{
    public int id;
    public int replica_id;
}

public sealed record SRIStaticDataFact
{
    public int id;
    public string title = "";
}

public sealed record SRIStaticDataGirlFact
{
    public int id;
    /// <summary>
    /// Points to the shared fact that holds the title; the description on this row belongs to the
    /// girl.
    /// </summary>
    public int fact_id;
    public string description = "";
    public int replica_to_open_id;
    public int next_dialog_stage_id;
}

public sealed record SRIStaticDataGirlUpgrade
{
    public int id;
    /// <summary>
    /// Despite its name this is a GemType member, not the id of a gem row.
    /// </summary>
    public GemType gem_id;
    public int item_id;
    public int upgrade_level;
    public int max_upgrade_level;
    public int items_to_next_level;
    public float score_multiplier;
}

public sealed record SRIStaticDataGirlDialog
{
    public int id;
    public int girl_id;
    public int next_stage_id;
}

public sealed record SRIStaticDataGirlZone
{
    public int id;
    public ZoneType zone_id;
    public int weight;
}

/// <summary>One item that one super-date level asks for.</summary>
public sealed record SRIStaticDataSuperDatingItem
{
    public int id;
    /// <summary>
    /// Repeats across rows: a level that asks for two different items takes two rows with the same
    /// number here.
    /// </summary>
    public int super_dating_level;
    public int item_id;
    public int item_count;
    public int photo_id;
}

public sealed record SRIStaticDataGift
{
    public int id;
    public int girl_id;
    public string title = "";
    public CurrencyType currency;
    public int cost;
    public string icon = "";

    [JsonRequired]
    public Table<SRIStaticDataGiftModifier> gift_modifiers = [];
}

public sealed record SRIStaticDataGiftModifier
{
    public int id;
    /// <summary>
    /// An int, so fractions of a percent can't be expressed.
    /// </summary>
    public int percent_value;
    public GiftModifierType type;
}

public sealed record SRIStaticDataDateData
{
    public int id;
    public int level;
    public int goal;
}

public sealed record SRIStaticDataAffection
{
    public int id;
    public string title = "";
    public string description = "";
    public string icon = "";
    public AffectionType type;
    public int max_progress;
    /// <summary>
    /// A plain list, so these rewards have no row keys, and null is possible where the document has
    /// no list.
    /// </summary>
    public List<SRIStaticDataAffectionReward>? rewards;
}

public sealed record SRIStaticDataAffectionReward
{
    public int item_id;
    public int count;
}

/// <summary>The row's key is the outfit's id.</summary>
public sealed record SRIStaticDataOutfit
{
    /// <summary>
    /// Separate from the outfit's own id, which is the row key.
    /// </summary>
    public int item_id;
    public OutfitType type;
    public string unlock_condition_key = "";
}
