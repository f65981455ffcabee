namespace Qeth.Game.Quests;

/// <summary>The counters behind the badges that announce something new. Every login starts them at zero.</summary>
public class NewActivityManager : Singleton<NewActivityManager>
{
    readonly Dictionary<ActivityType, int> newActivities = [];

    public Signal OnActivityChanged { get; } = new();

    public void Init() => newActivities.Clear();

    /// <summary>Adds <paramref name="count"/>, which may be negative, to the counter of each flag.</summary>
    public NewActivityManager SetActivityItem(ActivityType flags, int count) => Change(flags, old => old + count);

    public NewActivityManager ClearActivityItem(ActivityType flags) => Change(flags, _ => 0);

    public int GetActivityCount(ActivityType flags) => Counted(flags).Sum(newActivities.GetValueOrDefault);

    NewActivityManager Change(ActivityType flags, Func<int, int> change)
    {
        foreach (var type in Counted(flags))
            newActivities[type] = change(newActivities.GetValueOrDefault(type));
        OnActivityChanged.Raise();
        return this;
    }

    static IEnumerable<ActivityType> Counted(ActivityType flags) =>
        Enum.GetValues<ActivityType>().Where(type => type != ActivityType.NewGirl && flags.HasFlag(type));
}
