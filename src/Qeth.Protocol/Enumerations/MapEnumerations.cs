/*
 * Numbers the times of day, map zones and conditions that open a zone.
 */
namespace Qeth.Protocol;

public enum DayTimeType
{
    Morning = 0,
    Day = 1,
    Evening = 2,
    Night = 3,
}

public enum ZoneType
{
    Zone1 = 1,
    Zone2 = 2,
    Zone3 = 3,
    Zone4 = 4,
    Zone5 = 5,
    Zone6 = 6,
    /// <summary>
    /// Not zero, so an unset ZoneType differs from None.
    /// </summary>
    None = 99,
}

public enum ZoneOpenConditionType
{
    DateGirl = 0,
    ReachDay = 1,
    Items = 2,
    SuperDate = 3,
    DateCount = 4,
}
