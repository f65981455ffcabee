namespace Qeth.Game.Data;

public class ZoneStaticData
{
    public ZoneType Id;
    public string TitleKey = "";
    public string DescriptionKey = "";
    public string BackgroundResId = "";

    /// <summary>Seconds the zone takes to produce its <see cref="Revenue"/>.</summary>
    public int TimeToProfitMax;
    public int Revenue;

    /// <summary>What dates here can drop; a running event adds its own item.</summary>
    public List<ZoneReward> ZoneRewards = [];
    public List<ZoneOpenCondition> OpenConditions = [];
    public List<DayTimeType> OpenDayTime = [];
    public int? UnlockedGirl;
    public List<int> UnlockedGirls = [];

    /// <summary>Announced, but not yet playable.</summary>
    public bool IsAvailableSoon;
    public bool IsAvaliable;

    /// <summary>The girls whom opening the zone unlocks: the list when the design has one, else the single girl.</summary>
    public IReadOnlyList<int> GirlsToUnlock =>
        UnlockedGirls.Count == 0 && UnlockedGirl is { } girl ? [girl] : UnlockedGirls;
}

public class ZoneReward
{
    public int ItemId;
    public int Count;
}

public class ZoneOpenCondition
{
    public ZoneOpenConditionType Type;
    public int Count;

    /// <summary>The id of the girl or item that the condition is about, as decimal text.</summary>
    public string Parameter = "";
    public string LocalizationKey = "";
}
