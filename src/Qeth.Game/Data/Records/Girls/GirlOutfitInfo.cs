namespace Qeth.Game.Data;

public class GirlOutfitInfo
{
    public int Id;
    public OutfitType Type;

    /// <summary>The store's own record of the item that stands for the outfit.</summary>
    public required ItemStaticData Item;
    public bool IsAvailable;
    public string UnlockConditionKey = "";
}
