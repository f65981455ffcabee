/*
 * Defines the events of a match from start to end, with the purchases and items in between. They
 * share match_id, by which the records of one match can be joined. Numbers left unset are reported
 * as zero and flags as false, so the sender has to fill in every field that matters.
 */
namespace Qeth.Protocol;

[AnalyticEvent(AnalyticEventType.start_match)]
public sealed record AnalyticStartMatchData : BaseAnalyticEvent
{
    public int game_type;
    public int girl_id;
    public int current_date_count;
    public int date_level;
    public int zone_id;
    public string? match_id;
    public bool is_farm;
    public bool is_first;
    public int s_energy;
}

[AnalyticEvent(AnalyticEventType.complete_match)]
public sealed record AnalyticCompleteMatchData : BaseAnalyticEvent
{
    public bool is_win;
    public int girl_id;
    public int game_type;
    public int current_date_count;
    public int current_win_date_count;
    /// <summary>
    /// A narrower count than the one above, since it leaves out farm matches.
    /// </summary>
    public int current_win_date_without_farm_count;
    public int date_level;
    public int zone_id;
    public int g_soft;
    /// <summary>
    /// Spelt with a double l, unlike s_crystals in the purchase event, so a query over both needs
    /// both names.
    /// </summary>
    public int s_extra_turns_crystalls;
    public int item_id_reward;
    public int turn_left_count;
    public int score_count;
    public int goal_score;
    public int n_extra_turns;
    public string? match_id;
    public bool is_farm;
    public int turns_count;
    public bool is_first;
}

[AnalyticEvent(AnalyticEventType.left_match)]
public sealed record AnalyticLeftMatchData : BaseAnalyticEvent
{
    public string? match_id;
    public int goal_score;
    public int score_count;
    public bool is_win;
    /// <summary>
    /// A bare number without an enum, so its meaning rests on the code that sets it.
    /// </summary>
    public int leave_reason;
    public bool is_farm;
}

[AnalyticEvent(AnalyticEventType.purchase_extra_turns)]
public sealed record AnalyticPurchaseExtraTurnsData : BaseAnalyticEvent
{
    public int extra_turns_count;
    public int s_crystals;
    public int n_extra_turns;
    public string? match_id;
}

[AnalyticEvent(AnalyticEventType.use_item)]
public sealed record AnalyticUseItemData : BaseAnalyticEvent
{
    public string? match_id;
    public int item_id;
    public int item_count;
    public bool for_ads;
}
