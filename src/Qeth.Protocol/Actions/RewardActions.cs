/*
 * Carries the requests that advance quests and claim rewards, and the results that come back for
 * quests and gacha rolls.
 */
using System.Text.Json.Serialization;

namespace Qeth.Protocol;

/// <summary>Carries the progress just made, not the total.</summary>
public sealed record ServerUpdateQuestGoalRequestData(int goal_id, int goal_progress);

public sealed record ServerTakeQuestRewardRequestData(int quest_id, bool is_force);

/// <summary>
/// Null means that no new quest id was given, which zero could not say apart from an id.
/// </summary>
public sealed record SRITakeQuestReward(int? new_quest_id);

/// <summary>
/// The key is double, a C# keyword; the property target is needed because the attribute would
/// otherwise land on the constructor parameter.
/// </summary>
public sealed record ServerTakeDailyRewardRequestData([property: JsonPropertyName("double")] bool is_doubled);

public sealed record ServerTakeRewardRequestData(int reward_id);

public sealed record ServerRollGatchaRequestData(int times, bool is_force, bool is_test);

public sealed record SRIRollGatcha : ServerActionBaseRequest
{
    public List<SRIRollGatchaReward>? rewards;
}

public sealed record SRIRollGatchaReward(int reward_id, int photo_id, int message_id);
