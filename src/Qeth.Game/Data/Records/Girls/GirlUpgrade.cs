namespace Qeth.Game.Data;

/// <summary>A girl's upgrade track for one gem colour.</summary>
public class GirlUpgrade
{
    public GemType UpgradeType;
    public int CurrentUpgradeLevel;
    public List<Upgrade> Upgrades = [];
}

public class Upgrade
{
    public int UpgradeLevel;
    public float ScoreFactor;
    public int ItemId;
    public int ItemCounts;
}
