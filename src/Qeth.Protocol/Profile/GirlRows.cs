/*
 * Holds the rows of the girl tables in SRIProfile, tied together by girl_id. A row's key in its
 * table comes from the document's own key, and nothing here checks it against the ids inside the
 * row.
 */
namespace Qeth.Protocol;

public sealed record SRIProfileGirl
{
    public int girl_id;
    public ZoneType current_zone_id;
    public GirlState available_status;
    public int current_energy;
    public int max_energy;
    public int dating_level;
    /// <summary>
    /// Stays null when the server names no moment, and is then written as null, because this record
    /// lacks the OmitNulls that SRIProfile has.
    /// </summary>
    public DateTime? last_update_date;
    public int super_dating_level;
    public int correct_answer_counter;
    public bool is_open_dialog_finished;
    public int dating_missing_count;
    public int current_outfit_id;
    public bool allow_farm;
}

/// <summary>A part of a super date that the player has paid.</summary>
public sealed record SRIProfileSuperDatingItem
{
    public int girl_id;
    public int item_id;
    public int level;
}

public sealed record SRIProfileGirlFact
{
    public int girl_id;
    public int girl_fact_id;
}

public sealed record SRIProfileGirlUpgrade
{
    public int girl_id;
    public int upgrade_level;
    public GemType gem_id;
}

public sealed record SRIProfileGirlGift
{
    public int girl_id;
    public int gift_id;
    public bool is_owned;
}

public sealed record SRIProfileAffection
{
    public int girl_id;
    public int affection_id;
    public int current_progress;
    public AffectionCompleteState state;
}
