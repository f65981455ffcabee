namespace Qeth.Game.Data;

public class SuperDateStaticData
{
    public int Level;
    public List<ItemToUnlock> ItemsToUnlock = [];
    public int PhotoId;

    /// <summary>Every part of the price is paid.</summary>
    public bool IsOpen;
}

/// <summary>One part of the price of a super date.</summary>
public class ItemToUnlock
{
    public int ItemsId;
    public int Count;
    public bool Unlocked;
}
