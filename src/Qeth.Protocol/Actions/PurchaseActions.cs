namespace Qeth.Protocol;

public sealed record ServerPurchaseItemRequestData(int item_id, int count);

public sealed record ServerAddEnergyRequestData(int value);

public sealed record ServerRefillGirlEnergyRequestData(int girl_id, bool is_ads);

/// <summary>A group that this version doesn't know reads as none, and the server refuses it.</summary>
public sealed record ServerGetVideoRewardRequestData
{
    public VideoRewardGroup? reward_group;
}

public sealed record ServerGetVideoRewardResponse : ServerResponse<ResponseItem<SRIGetVideoReward>>;

public sealed record SRIGetVideoReward(SRIGetVideoRewardData? reward);

public sealed record SRIGetVideoRewardData
{
    public VideoRewardType reward_type;
    public int count;
}

public sealed record ServerUpdateGallerySizeRequestData(int? size);

public sealed record ServerUpgradeUserSkillRequestData(int skill_id);

/// <summary>The receipt is any text unique to the purchase; sent again, it delivers nothing more.</summary>
public sealed record ServerPurchasePackRequestData(int pack_id, string receipt);
