namespace Qeth.Game.Data;

public class GatchaRewardInfo
{
    public int Id;
    public GatchaRewardType Type;

    /// <summary>The id of the item, girl, photo or outfit.</summary>
    public int Parameter;
    public int Count = 1;
    public bool IsTest;
}
