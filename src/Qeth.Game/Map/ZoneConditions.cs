namespace Qeth.Game.Map;

/// <summary>How far the player is from opening a zone.</summary>
public static class ZoneConditions
{
    static StaticData Store => StaticData.Data;

    /// <summary>The id of the girl or item that the condition is about; none when it is not a number.</summary>
    public static int? Subject(this ZoneOpenCondition condition) =>
        int.TryParse(condition.Parameter, out var id) ? id : null;

    /// <summary>What the player has of the thing asked for; none when there is no such girl or item.</summary>
    public static int? Measure(this ZoneOpenCondition condition) =>
        condition.Type switch
        {
            ZoneOpenConditionType.DateGirl => Store.FindGirl(condition.Subject())?.CurrentDate,
            ZoneOpenConditionType.SuperDate => Store.FindGirl(condition.Subject())?.CurrentSuperDate,
            ZoneOpenConditionType.Items => Store.FindItem(condition.Subject())?.Count,
            ZoneOpenConditionType.ReachDay => Store.Profile.Day,
            ZoneOpenConditionType.DateCount => Store.Profile.CurrentDateCount,
            _ => null,
        };

    public static bool IsMet(this ZoneOpenCondition condition) => condition.Measure() >= condition.Count;

    /// <summary>A count of dates is told as the number still missing.</summary>
    public static string Describe(this ZoneOpenCondition condition) =>
        condition.Type != ZoneOpenConditionType.DateCount ? Locale.Get(condition.LocalizationKey)
        : condition.IsMet() ? Locale.Get("zone_ready_to_unlock")
        : Locale.Format(condition.LocalizationKey, condition.Count - condition.Measure());

    /// <summary>Whether every condition is met. One that is malformed is not, and is logged.</summary>
    public static bool CheckZoneConditions(this ZoneData zone)
    {
        foreach (var malformed in zone.Conditions.Where(condition => condition.Subject() is null))
        {
            if (malformed.Type is ZoneOpenConditionType.DateGirl or ZoneOpenConditionType.Items)
                MainLogger.LogFormat(
                    LogErrorType.NotCriticalError,
                    "Exception when try to parse {0} open zone condition for zone = {1}",
                    malformed.Type == ZoneOpenConditionType.Items ? "item" : "girl date",
                    zone.ZoneInfo.Id
                );
        }
        return zone.Conditions.TrueForAll(IsMet);
    }
}
