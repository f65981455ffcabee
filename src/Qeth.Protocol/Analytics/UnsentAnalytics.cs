/*
 * Declares payloads for account, girl, zone, purchase and dungeon-event actions. Most derive
 * directly from BaseAnalyticEvent, while the dungeon ones go through AnalyticBaseDungeonEventEvent
 * and take its shared fields. The attribute on each record selects the AnalyticEventType, so a
 * record and its enum member have to change together.
 */
namespace Qeth.Protocol;

// Events that the server accepts and that no screen of the game sends.

[AnalyticEvent(AnalyticEventType.register)]
public sealed record AnalyticRegisterData : BaseAnalyticEvent
{
    public string? ip;
    public string? device;
    public string? platform;
    public string? nickname;
    public string? ref_link;
    public string? client_version;
    public string? adv_id;
}

[AnalyticEvent(AnalyticEventType.login)]
public sealed record AnalyticLoginData : BaseAnalyticEvent
{
    public string? ip;
    public string? device;
    public string? platform;
    public string? client_version;
    public string? ref_link;
    public string? nickname;
    /// <summary>
    /// The dates in this record are not nullable: one left unset is 0001-01-01 rather than null.
    /// </summary>
    public DateTime last_version_update_date;
    public int match_win_count;
    public int launch_app_count;
    public DateTime last_login_date;
    public DateTime install_date;
}

[AnalyticEvent(AnalyticEventType.tutor_complete)]
public sealed record AnalyticTutorCompleteData : BaseAnalyticEvent
{
    /// <summary>
    /// A plain int, so a TutorialType needs a cast, which turns FirstMap into 100.
    /// </summary>
    public int tutorial_step;
}

[AnalyticEvent(AnalyticEventType.open_girl_fact)]
public sealed record AnalyticOpenGirlFactData : BaseAnalyticEvent
{
    public int girl_id;
    public int fact_id;
}

[AnalyticEvent(AnalyticEventType.upgrade_user_skill)]
public sealed record AnalyticUpgradeUserSkillData : BaseAnalyticEvent
{
    public int skill_id;
    public int upgrade_level;
    public int s_soft;
}

[AnalyticEvent(AnalyticEventType.upgrade_girl_skill)]
public sealed record AnalyticUpgradeGirlSkillData : BaseAnalyticEvent
{
    public int girl_id;
    /// <summary>
    /// A plain int; casting GemType.Blue, for example, gives 3.
    /// </summary>
    public int gem_type;
    public int upgrade_level;
    public int item_id;
    public int item_count;
    public int s_crystals;
    /// <summary>
    /// Nothing here ties this flag to s_crystals or to the item fields, so the sender has to keep
    /// them consistent.
    /// </summary>
    public bool for_crystal;
}

[AnalyticEvent(AnalyticEventType.get_zone_revenue)]
public sealed record AnalyticGetZoneRevenueData : BaseAnalyticEvent
{
    public int zone_id;
    public int g_soft;
}

[AnalyticEvent(AnalyticEventType.purchase_item)]
public sealed record AnalyticPurchaseItemData : BaseAnalyticEvent
{
    public int item_id;
    public int item_count;
    /// <summary>
    /// A plain int. CurrencyType.Soft is 0, so an unset field can't be told from soft currency.
    /// </summary>
    public int currency_type;
    public int s_soft;
    public int s_crystals;
}

[AnalyticEvent(AnalyticEventType.gallery_resize)]
public sealed record AnalyticGalleryResizeData : BaseAnalyticEvent
{
    public int resize_value;
    public string? currencies;
    public int s_soft;
    public int s_crystals;
}

[AnalyticEvent(AnalyticEventType.unlock_zone)]
public sealed record AnalyticUnlockZoneData : BaseAnalyticEvent
{
    public int zone_id;
}

[AnalyticEvent(AnalyticEventType.buy_energy)]
public sealed record AnalyticBuyEnergyData : BaseAnalyticEvent
{
    public int s_crystals;
    public int g_energy;
}

[AnalyticEvent(AnalyticEventType.buy_gift)]
public sealed record AnalyticBuyGiftData : BaseAnalyticEvent
{
    public int gift_id;
    public int s_crystals;
    public int girl_id;
}

[AnalyticEvent(AnalyticEventType.unlock_part_of_super_date)]
public sealed record AnalyticUnlockPartOfSuperDateData : BaseAnalyticEvent
{
    public int girl_id;
    public int super_date_level;
    public int item_id;
    public int item_count;
    /// <summary>
    /// Independent of s_crystals and the item fields as far as this type goes; the sender sets them
    /// to agree.
    /// </summary>
    public bool opened_for_crystals;
    public int s_crystals;
}

[AnalyticEvent(AnalyticEventType.affection_reward)]
public sealed record AnalyticAffectionRewardData : BaseAnalyticEvent
{
    public int girl_id;
    public int affection_id;
    /// <summary>
    /// Text here, while the design data uses the AffectionType enum, so the sender has to turn the
    /// member into a string.
    /// </summary>
    public string? affection_type;
}

/// <summary>
/// Adds no fields of its own. Only the record type and its attribute set it apart from the
/// complete_intro event.
/// </summary>
[AnalyticEvent(AnalyticEventType.start_intro)]
public sealed record AnalyticStartDungeonEventIntro : AnalyticBaseDungeonEventEvent;

[AnalyticEvent(AnalyticEventType.complete_intro)]
public sealed record AnalyticCompleteDungeonEventIntro : AnalyticBaseDungeonEventEvent;

/// <summary>
/// The one dungeon event here that extends the shared fields, with a map that may be null.
/// </summary>
[AnalyticEvent(AnalyticEventType.switch_map)]
public sealed record AnalyticSwitchMap : AnalyticBaseDungeonEventEvent
{
    public string? map;
}
