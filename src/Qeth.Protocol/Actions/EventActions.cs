/*
 * Carries the arguments of dungeon event, promo and cross-promo requests, with the event, level
 * and match ids that tell one dungeon game from another.
 */
namespace Qeth.Protocol;

public sealed record ServerStartDungeonEventRequestData(int event_id);

public sealed record ServerStartDungeonEventGameRequestData(int event_id, int level_id, string match_id);

public sealed record ServerCompleteDungeonEventGameRequestData(
    int event_id,
    int level_id,
    string match_id,
    bool is_win,
    int score_count,
    int goal_score,
    int s_extra_turns_crystals,
    int n_extra_turns,
    int turn_left_count
);

public sealed record ServerUnlockDungeonEventLevelPartRequestData(
    int event_id,
    int level_id,
    int part_id,
    bool is_force
);

/// <summary>
/// Filled through public fields, unlike the positional records around it; System.Text.Json skips
/// fields unless told to include them.
/// </summary>
public sealed record ServerDungeonEventBuyExtraTurnsRequestData
{
    public int event_id;
    public int level_id;
    public DungeonEventZoneType location_id;
    public int extra_turns_count;
    public int s_crystals;
    public int n_extra_turns;
    /// <summary>
    /// Starts empty rather than null, so a request without a match still has a string here.
    /// </summary>
    public string match_id = "";
    public int power;
}

public sealed record ServerUpdatePromoRequestData(int current_promo_id, bool hide);

public sealed record ServerHidePromoData(int promo_id);

/// <summary>
/// Has no members, so any two instances are equal.
/// </summary>
public sealed record ServerHideEventData;

public sealed record ServerCompleteCrosspromoRequestData
{
    public ProjectType project_type;
}
