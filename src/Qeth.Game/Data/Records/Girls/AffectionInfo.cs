namespace Qeth.Game.Data;

public class AffectionInfo
{
    public int Id;
    public AffectionType Type;
    public AffectionCompleteState CompleteState;
    public string Title = "";
    public string Description = "";
    public string Icon = "";
    public int MaxProgress;
    public int CurrentProgress;

    /// <summary>Copies of items, each with the number rewarded as its count.</summary>
    public List<ItemStaticData> Rewards = [];
}
