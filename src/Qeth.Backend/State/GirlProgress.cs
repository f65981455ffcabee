namespace Qeth.Backend.State;

sealed class GirlProgress
{
    /// <summary>False for a guest, who is in town only while her event runs.</summary>
    public bool IsResident;
    public int Zone;
    public Meter Energy;
    public int Outfit;
    public bool IsFirstDialogOver;
    public int RightAnswersInARow;
    public int Dates;
    public int SuperDates;

    /// <summary>The items already paid toward her next super date.</summary>
    public HashSet<int> PaidItems = [];
    public HashSet<int> Facts = [];
    public HashSet<int> FactsPaidFor = [];
    public HashSet<int> Gifts = [];
    public Dictionary<GemType, int> Upgrades = [];
    public HashSet<AffectionType> AffectionRewardsTaken = [];
}
