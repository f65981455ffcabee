/*
 * Lists the goals that a campaign is measured by, each a name, a limit in days and a test of the
 * live game state. Campaigner.Reach runs the tests after every step, drops the milestones that are
 * reached, and throws once one is still ahead when its days are up. The lists come from the
 * shipped design, so a new zone or an undated photo brings its own milestone.
 */
using Qeth.Backend;
using Qeth.Backend.Design;

namespace Qeth.Dev;

/// <summary>Something that a campaign must reach in time.</summary>
sealed record Milestone(string Name, int WithinDays, Func<bool> IsReached)
{
    const int DaysForTheStory = 8;

    // The rarest photo needs a purse of saved crystals on a day of the puzzle event.
    const int DaysForEverything = 30;

    static StaticData Store => StaticData.Data;
    static GameDesign Design => GameContent.Shipped.Design;

    /// <summary>
    /// The first zone of the design is skipped and gets no milestone. The tests are closures, so
    /// they read the game when they are called and not when the list is built.
    /// </summary>
    public static IEnumerable<Milestone> Story =>
        [
            .. Design.Zones.Skip(1).Select(zone => InStory($"zone {zone.Id} open", () => IsOpen(zone))),
            InStory("everyone met", () => Store.Girls.TrueForAll(girl => girl.CurrentDate > 0)),
            InStory("a last super date won", () => Store.Girls.Exists(girl => !girl.HasSuperDatesLeft)),
            InStory("quest 35 paid", () => Progress.IsPaid(StaticConsts.COMPLETE_ALL_QUESTS_QUEST_ID)),
        ];

    /// <summary>All else that the design has on its schedule.</summary>
    public static IEnumerable<Milestone> TheRest(Diary diary) =>
        [
            Later("every date won", () => !Store.Girls.Exists(girl => girl.HasDatesLeft)),
            Later("every super date won", () => !Store.Girls.Exists(girl => girl.HasSuperDatesLeft)),
            Later(
                "every outfit owned",
                () => Store.Girls.SelectMany(girl => girl.Outfits).All(outfit => outfit.IsAvailable)
            ),
            Later("every quest paid", () => Design.Quests.All.All(quest => diary.PaidQuests.Contains(quest.Id))),
            .. Photos
                .Where(photo => photo.Date is null)
                .Select(photo => Later($"photo {photo.Id}", () => IsOwned(photo))),
            Later("every photo in the gallery", () => UIBuyGalleryPopup.MissingPlaces <= 0 && Photos.All(IsOwned)),
        ];

    /// <summary>
    /// Photos that only the dungeon gives are left out while it is disabled, or the campaign would
    /// wait for them until it was overdue.
    /// </summary>
    static IEnumerable<PhotoDesign> Photos =>
        Design.Photos.Where(photo => Design.Events.Dungeon.Enabled || !IsDungeonPrize(photo));

    static Milestone InStory(string name, Func<bool> isReached) => new(name, DaysForTheStory, isReached);

    static Milestone Later(string name, Func<bool> isReached) => new(name, DaysForEverything, isReached);

    static bool IsOpen(ZoneDesign zone) => DynamicData.Current.ZonesData[(ZoneType)zone.Id].IsAvaliable;

    static bool IsOwned(PhotoDesign photo) => Store.FindPhoto(photo.Id)!.IsOpen;

    /// <summary>
    /// The search builds a new Prize to compare with, so it depends on prizes being equal by value.
    /// </summary>
    static bool IsDungeonPrize(PhotoDesign photo) =>
        Design.Events.Dungeon.Chests.Any(chest => chest.Prizes.Contains(new Prize(RewardType.Photo, photo.Id)));
}
