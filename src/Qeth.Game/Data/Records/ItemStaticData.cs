namespace Qeth.Game.Data;

public class ItemStaticData
{
    public int Id;
    public string TitleKey = "";
    public ItemType Type;
    public PowerUpType PowerUpType;
    public PowerUpUsageType PowerUpUsage;
    public string IconResourceId = "";
    public CurrencyType CostCurrencyType;
    public int Cost;

    /// <summary>How many the player owns; in a reward list or a pack, how many are given.</summary>
    public int Count;

    /// <summary>A copy that stands for <paramref name="count"/> of this item in a reward list or a pack.</summary>
    public ItemStaticData AsReward(int count)
    {
        var reward = (ItemStaticData)MemberwiseClone();
        reward.Count = count;
        reward.PowerUpUsage = PowerUpUsageType.None;
        return reward;
    }
}
