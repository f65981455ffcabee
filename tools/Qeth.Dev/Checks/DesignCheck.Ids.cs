/*
 * Finds ids that are defined twice and ids that are used without being defined. RepeatedIds groups
 * the ids of one kind at a time, while UnknownIds collects the references file by file and passes
 * them to thin wrappers around Unknown, which takes away the known ids. Run needs both to come
 * back empty before it builds the tables. The wrappers for girls and zones serve the dialog check
 * as well.
 */
using Qeth.Backend.Design;

namespace Qeth.Dev;

partial class DesignCheck
{
    /// <summary>
    /// Ids must be unique only within their kind, so a girl and a zone may share a number.
    /// </summary>
    IEnumerable<Fault> RepeatedIds() =>
        [
            .. Repeated("characters", "girl", design.Girls.Select(girl => girl.Id)),
            .. Repeated("items.json", "item", design.Items.Select(item => item.Id)),
            .. Repeated("zones.json", "zone", design.Zones.Select(zone => zone.Id)),
            .. Repeated("photos.json", "photo", design.Photos.Select(photo => photo.Id)),
            .. Repeated("quests.json", "quest", design.Quests.All.Select(quest => quest.Id)),
            .. Repeated("shop.json", "pack", design.Shop.Packs.Select(pack => pack.Id)),
            .. Repeated("shop.json", "promotion", design.Shop.Promos.Select(promo => promo.Id)),
            .. Repeated("match.json", "gem", design.Match.Gems.Select(gem => gem.Type)),
            .. Repeated("match.json", "skill", design.Match.Skills.Select(skill => skill.Type)),
        ];

    /// <summary>
    /// Gives one fault per id, however many copies there are: 4, 4, 4 and 5 yield a single fault
    /// for 4.
    /// </summary>
    static IEnumerable<Fault> Repeated<T>(string file, string kind, IEnumerable<T> ids) =>
        from id in ids
        group id by id into same
        where same.Count() > 1
        select new Fault(file, $"{kind} {same.Key} is defined twice");

    // Items are called by name, and the reader has already refused any name that it doesn't know.
    IEnumerable<Fault> UnknownIds()
    {
        var (events, quests) = (design.Events, design.Quests.All.ToList());
        var conditions = design.Zones.SelectMany(zone => zone.Conditions);
        // A quest's goal decides what its About refers to: a zone for this goal, a girl for those
        // in IsAboutAGirl. For other goals About is not looked up, so a new goal that points at a
        // girl or a zone has to be added to one of the two filters.
        var zoneQuests = quests.Where(quest => quest.Goal == QuestGoalType.GetZoneRevenue).ToList();
        var packs = design.Shop.Packs.Select(pack => pack.Id);
        var levels = events.Dungeon.Levels().Select(level => level.Id);
        // An IEnumerable of int doesn't convert to one of int?, which the helpers take. Spreading
        // it into a new collection does the conversion id by id.
        return
        [
            .. design.Girls.SelectMany(girl => UnknownZones(FileOf(girl), [girl.Home, .. girl.Haunts.Keys])),
            .. UnknownGirls("zones.json", conditions.Select(condition => condition.Girl)),
            .. UnknownGirls("photos.json", [.. design.Photos.Select(photo => photo.Girl)]),
            .. UnknownZones("quests.json", zoneQuests.Select(quest => quest.About)),
            .. UnknownGirls("quests.json", quests.Where(IsAboutAGirl).Select(quest => quest.About)),
            .. Unknown("shop.json", "pack", design.Shop.Promos.Select(promo => promo.Pack), packs),
            .. UnknownGirls("events.json", [events.Guest.Girl, events.Puzzle.Girl]),
            .. UnknownPhotos("events.json", [events.CrossPromo.Photo, events.Puzzle.Photo]),
            .. Unknown("events.json", "level", [.. events.Dungeon.Chests.SelectMany(chest => chest.Levels)], levels),
            .. AllPrizes().SelectMany(given => UnknownPrize(given.File, given.Prize)),
        ];
    }

    static bool IsAboutAGirl(QuestDesign quest) =>
        quest.Goal is QuestGoalType.DateFarm or QuestGoalType.SuperDateFarm or QuestGoalType.Dialog;

    /// <summary>
    /// Whatever is neither a girl nor a photo is looked up among the items. A prize type whose id
    /// is of another kind would need its own arm.
    /// </summary>
    IEnumerable<Fault> UnknownPrize(string file, Prize prize) =>
        prize.Type switch
        {
            RewardType.Girl => UnknownGirls(file, [prize.Id]),
            RewardType.Photo => UnknownPhotos(file, [prize.Id]),
            _ => Unknown(file, "outfit item", [prize.Id], design.Items.Select(item => item.Id)),
        };

    IEnumerable<Fault> UnknownGirls(string file, IEnumerable<int?> ids) =>
        Unknown(file, "girl", ids, design.Girls.Select(girl => girl.Id));

    IEnumerable<Fault> UnknownZones(string file, IEnumerable<int?> ids) =>
        Unknown(file, "zone", ids, design.Zones.Select(zone => zone.Id));

    IEnumerable<Fault> UnknownPhotos(string file, IEnumerable<int?> ids) =>
        Unknown(file, "photo", ids, design.Photos.Select(photo => photo.Id));

    /// <summary>
    /// OfType drops nulls, so an optional reference that is left out is no fault. Except also
    /// removes repeats: 1, 2, 2 and null against a known 1 give a single fault, for 2.
    /// </summary>
    static IEnumerable<Fault> Unknown(string file, string kind, IEnumerable<int?> named, IEnumerable<int> known) =>
        named.OfType<int>().Except(known).Select(id => new Fault(file, $"there is no {kind} {id}"));
}
