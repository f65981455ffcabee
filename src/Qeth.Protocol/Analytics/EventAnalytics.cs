/*
 * Defines the events for puzzle and dungeon event popups, event bundles and cross-promotion. The
 * dungeon ones share a title through an abstract base, which has no attribute because it is never
 * reported itself.
 */
namespace Qeth.Protocol;

[AnalyticEvent(AnalyticEventType.open_popup_event)]
public sealed record AnalyticOpenPopupPuzzleEventData : BaseAnalyticEvent
{
    /// <summary>The player's score in the event.</summary>
    public int str;

    public int place;
    public string? league;
}

[AnalyticEvent(AnalyticEventType.crosspromo)]
public sealed record AnalyticCrosspromoEvent : BaseAnalyticEvent
{
    public string? project;
    public ActionType action;

    public enum ActionType
    {
        /// <summary>
        /// The values are written out so that reordering the members can't change a number that is
        /// sent or stored.
        /// </summary>
        OPENED = 0,
        COMPLETED = 1,
    }
}

public abstract record AnalyticBaseDungeonEventEvent : BaseAnalyticEvent
{
    public string? title;
}

[AnalyticEvent(AnalyticEventType.start_event_bundle)]
public sealed record AnalyticStartLoadEventBundle : AnalyticBaseDungeonEventEvent;

[AnalyticEvent(AnalyticEventType.complete_event_bundle)]
public sealed record AnalyticCompleteLoadEventBundle : AnalyticBaseDungeonEventEvent
{
    /// <summary>
    /// Text, not a number, so whoever fills it also settles the format.
    /// </summary>
    public string? duration;
}

[AnalyticEvent(AnalyticEventType.open_dungeon_popup_event)]
public sealed record AnalyticOpenDungeonEventPopup : AnalyticBaseDungeonEventEvent;
