namespace Qeth.Protocol;

/// <summary>
/// The player's profile, whole or as the changes that an action made. What is absent has not changed; a table that is
/// present holds all of its rows. Countdowns are in seconds from now.
/// </summary>
[OmitNulls]
public sealed record SRIProfile
{
    public int? id;
    public string? nickname;
    public bool facebook_reward_taken;
    public DayTimeType? time_of_day;
    public double? current_energy;
    public int? energy_update_next_time;
    public int? current_date_count;
    public int? match_win_count;
    public int? match_win_count_without_farm;
    public int? farm_count;
    public int? max_energy;
    public int? max_photo_count;
    public int? days_from_start;
    public double? soft_currency_count;
    public double? hard_currency_count;
    public int? ab_group_id;
    public int? launch_app_count;
    public bool? is_first_scenario_complete;
    public string? version;
    public DateTime? install_date;
    public DateTime? last_login_date;
    public DateTime? last_update_time;
    public DateTime? last_version_update_date;
    public DateTime? quest_update_date;
    public int? current_event_id;
    public int? current_event_end_time;
    public int? daily_reward_next_day;
    public bool? can_get_daily_reward;
    public int? time_to_next_reward;
    public int? gacha_roll_next_time;
    public float? total_donation_amount;
    public bool? allow_show_video_reward;
    public SRIProfileJsonData? json_data;
    public Table<SRIProfileZone>? player_zone;
    public Table<SRIProfileTutorialStep>? player_tutorial_step;
    public Table<SRIProfileSkillUpgrade>? player_skill_upgrade;
    public Table<SRIProfileQuest>? player_quest;
    public Table<SRIProfileMessage>? player_message;
    public Table<SRIProfilePhoto>? player_photo;
    public Table<SRIProfileItem>? player_item;
    public Table<SRIProfileSuperDatingItem>? player_super_dating_item;
    public Table<SRIProfileGirl>? player_girl;
    public Table<SRIProfileGirlFact>? player_girl_fact;
    public Table<SRIProfileGirlUpgrade>? player_girl_upgrade;
    public Table<SRIProfileGirlGift>? player_girl_gift;
    public Table<SRIProfilePromo>? player_promo;
    public Table<SRIProfileAffection>? player_girl_affection;
    public SRIProfilePuzzleEvent? puzzle_event;
    public Table<SRIProfileReward>? rewards;

    /// <summary>Unix seconds. A 32-bit float would be off by up to two minutes.</summary>
    public double server_datetime;

    /// <summary>A server that refuses the read sends this in place of everything else.</summary>
    public string? error_message;
}
