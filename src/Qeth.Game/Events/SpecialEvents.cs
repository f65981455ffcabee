/*
 * Finds the dungeon event and the girl visit in progress. Each read searches the static data
 * again; null means that none is running.
 */
namespace Qeth.Game.Events;

public static class SpecialEvents
{
    public static DungeonEventInfo? RunningDungeon => FirstRunning(StaticData.Data.DungeonEvents);

    public static BorrowGirlEventInfo? RunningVisit => FirstRunning(StaticData.Data.BorrowGirlEvent);

    static T? FirstRunning<T>(Dictionary<int, T> events)
        where T : SpecialEventInfo =>
        events.Values.FirstOrDefault(info => info.Status == SpecialEventStatus.InProgress);
}
