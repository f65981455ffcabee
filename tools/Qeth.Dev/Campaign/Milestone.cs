using Qeth.Backend;
using Qeth.Backend.Design;

namespace Qeth.Dev;

/// <summary>Something that a campaign sets out to reach.</summary>
sealed record Milestone(string Name, Func<bool> IsReached, int WithinDays = 30)
{
    const int MostDaysForTheStory = 8;

    static StaticData Store => StaticData.Data;
    static GameDesign Design => GameContent.Shipped.Design;

    /// <summary>From the second zone to the last quest.</summary>
    public static IEnumerable<Milestone> Story =>
        new List<Milestone>([
            .. Progress.Zones.Skip(1).Select(zone => zone.ZoneInfo.Id).Select(ZoneOpen),
            new("everyone met", () => Store.Girls.TrueForAll(girl => girl.CurrentDate > 0)),
            new("a last super date won", () => Store.Girls.Exists(girl => !girl.HasSuperDatesLeft)),
            new("quest 35 paid", () => Progress.IsPaid(Store.FindQuest(StaticConsts.COMPLETE_ALL_QUESTS_QUEST_ID))),
        ]).Select(milestone => milestone with { WithinDays = MostDaysForTheStory });

    /// <summary>All else that can be won.</summary>
    public static IEnumerable<Milestone> TheRest(Diary diary) =>
        [
            new("every date won", () => !Store.Girls.Exists(girl => girl.HasDatesLeft)),
            new("every super date won", () => !Store.Girls.Exists(girl => girl.HasSuperDatesLeft)),
            new(
                "every outfit owned",
                () => Store.Girls.SelectMany(girl => girl.Outfits).All(outfit => outfit.IsAvailable)
            ),
            new("every quest paid", () => Design.Quests.All.All(quest => diary.PaidQuests.Contains(quest.Id))),
            .. Design
                .Photos.Where(photo => photo.Date is null && IsOnTheSchedule(photo.Id))
                .Select(photo => PhotoOwned(photo.Id)),
            new(
                "the gallery holds them all",
                () =>
                    UIBuyGalleryPopup.MissingPlaces <= 0
                    && Store.Photos.TrueForAll(photo => photo.IsOpen || !IsOnTheSchedule(photo.Id))
            ),
        ];

    static bool IsOnTheSchedule(int photoId) =>
        Design.Events.Dungeon.Enabled
        || !Design
            .Events.Dungeon.Chests.SelectMany(chest => chest.Prizes)
            .Contains(new Prize(RewardType.Photo, photoId));

    static Milestone PhotoOwned(int id) => new($"photo {id}", () => Store.FindPhoto(id)!.IsOpen);

    static Milestone ZoneOpen(ZoneType zone) =>
        new($"zone {(int)zone} open", () => DynamicData.Current.ZonesData[zone].IsAvaliable);
}
