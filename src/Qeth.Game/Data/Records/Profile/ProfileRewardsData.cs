/*
 * Collects granted rewards under their reason: Add turns a server reward into records of its own
 * and appends them, and Clear empties the whole collection.
 */
namespace Qeth.Game.Data;

/// <summary>Event rewards that the server has granted.</summary>
public class ProfileRewardsData
{
    public readonly Dictionary<RewardReason, List<ProfileRewardData>> rewards = [];

    public void Add(int id, SRIProfileReward reward)
    {
        var items = reward.items.Select(item => new ProfileRewardItemData(
            item.parameter,
            item.count,
            item.reward_type
        ));
        // TryAdd keeps a list that is already there, so a second reward for the same reason joins
        // the first. Ids are not compared: adding one twice stores it twice.
        rewards.TryAdd(reward.reason, []);
        rewards[reward.reason].Add(new ProfileRewardData(id, reward.reason, [.. items]));
    }

    public void Clear() => rewards.Clear();
}

public record ProfileRewardData(int id, RewardReason reason, List<ProfileRewardItemData> rewardItems);

public record ProfileRewardItemData(int parameter, int count, RewardType rewardType);
