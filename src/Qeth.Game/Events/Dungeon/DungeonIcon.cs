namespace Qeth.Game.Events;

/// <summary>Leads through the event's announcement to the first cave that has levels left.</summary>
public sealed class DungeonIcon() : SpecialEventIcon<DungeonEventInfo>("dungeon_event", "item_glowstone")
{
    protected override DungeonEventInfo? Running => SpecialEvents.RunningDungeon;

    protected override void Open(DungeonEventInfo running) =>
        UIPopupManager.Instance.ShowPopup(UIpopupType.DungeonEventPopup, running, confirm: _ => OpenNextZone(running));

    static void OpenNextZone(DungeonEventInfo dungeon)
    {
        var levels = dungeon.Levels.Values;
        if (
            levels.Where(level => level.State != DungeonLevelState.Completed).MinBy(level => level.GlobalOrder)
            is not { } next
        )
            return;
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.DungeonEventZonePopup,
            new DungeonEventPopupInfo([.. levels.Where(level => level.Zone == next.Zone)]),
            // The board can't score a dungeon level, so no match is started that could only be lost.
            confirm: _ => TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("de_level_not_playable"))
        );
    }
}
