/*
 * Lists the pictures of the zone visit popup in its several modes, the new girl, unlock and
 * calendar popups, and the quest pages. The shots start from the mid-game profile in Setup, except
 * the last-day calendar, which brings a profile of its own with six days claimed. Visit and Quests
 * build the shots that differ only in mode, zone or tab, and their state argument tells apart
 * pictures of the same screen.
 */
namespace Qeth.Dev;

sealed class TownShots : ShotSet
{
    public override PlayerSetup Setup => new() { Profile = Preset.MidGame };

    public override IEnumerable<Shot> Shots =>
        [
            Visit(VisitGirlPopupType.VisitGirl, ZoneType.Zone1, null, girls: [2, 1]),
            Visit(VisitGirlPopupType.VisitGirl, ZoneType.Zone3, "super-dates", girls: [1]),
            Visit(VisitGirlPopupType.Locked, ZoneType.Zone5, "locked"),
            Visit(VisitGirlPopupType.DayTimeLocked, ZoneType.Zone2, "closed"),
            Visit(VisitGirlPopupType.NoGirlsAvaliable, ZoneType.Zone3, "empty"),
            Visit(VisitGirlPopupType.AvailableSoon, ZoneType.Zone6, "soon"),
            Shot.Popup<UINewGirlPopup>(() => StaticData.Data.FindGirl(4)),
            Shot.Popup<UIUnlockZonePopup>(() => new UnlockZoneData(StaticData.Data.FindGirl(5), Zone(ZoneType.Zone3))),
            Shot.Popup<UICalendarPopup>(),
            Shot.Popup<UICalendarPopup>(state: "last-day") with
            {
                Setup = new() { Profile = Preset.MidGame.With(game => game.Player.CalendarDaysClaimed = 6) },
            },
            Shot.Of<UICalendar>(_ => { }),
            Quests(MenuButtonType.NormalQuests, null),
            Quests(MenuButtonType.DailyQuests, "daily"),
            Quests(MenuButtonType.EventQuests, "event"),
            Shot.Of<UISkipQuestPopup>(_ => QuestSkip.Offer(StaticData.Data.FindQuest(71)!)),
        ];

    /// <summary>
    /// Reads the current game's data, so the shots call it inside their lambdas: the lookup then
    /// waits until the popup's data is asked for and does not happen while the list is built.
    /// </summary>
    static ZoneData Zone(ZoneType type) => DynamicData.Current.ZonesData[type];

    /// <summary>
    /// Only the Locked mode gets a selected girl, the first of the zone's GirlsToUnlock; the other
    /// modes pass null.
    /// </summary>
    static Shot Visit(VisitGirlPopupType mode, ZoneType zone, string? state, params int[] girls) =>
        Shot.Popup<UIVisitGirlPopup>(
            () =>
                new VisitGirlPopupInfo(mode, Zone(zone))
                {
                    Girls = girls,
                    // As the zone itself offers its unlock.
                    SelectedGirl =
                        mode == VisitGirlPopupType.Locked
                            ? StaticData.Data.FindGirl(Zone(zone).ZoneInfo.GirlsToUnlock.FirstOrDefault())
                            : null,
                },
            state
        );

    static Shot Quests(MenuButtonType tab, string? state) =>
        Shot.Of<UIQuestsWindow>(
            _ =>
            {
                // Progress is made before the page is shown, so that the page opens on quests
                // already under way.
                QuestManager.Instance.UpdateQuestProgress(QuestGoalType.SpendEnergy, 8);
                QuestManager.Instance.UpdateQuestProgress(QuestGoalType.DateFarm, 1);
                QuestManager.Instance.UpdateQuestProgress(QuestGoalType.GetZoneRevenue, 2);
                QuestManager.Instance.UpdateQuestProgress(QuestGoalType.CollectItem, 4);
                UIMainMenuController.ShowPage(UIMainMenuButtonType.Quest, tab);
            },
            state
        );
}
