/*
 * Finds what the design asks for but gives no way to get: items that nothing drops in time, and
 * prize girls and photos that are in no prize list. Unobtainables gathers the needs, NotGiven
 * holds them against the drops, and IsPrize searches AllPrizes, which pairs each prize with its
 * file. UnknownIds reads AllPrizes too, to check the ids of the prizes. Unlike id faults, these
 * don't stop Run from building the tables.
 */
using Qeth.Backend.Design;

namespace Qeth.Dev;

partial class DesignCheck
{
    IEnumerable<Fault> Unobtainables()
    {
        var events = design.Events;
        var parts = events.Dungeon.Caves.SelectMany(cave => cave.Parts).Select(part => part.Id);
        var questItems = design.Quests.All.Select(quest => quest.Item?.Id).OfType<int>();
        // Girls, quests and caves may count on the drops of all zones, but a zone only on those
        // before it: the one at index 2 on indexes 0 and 1, the first on event drops alone. This
        // takes design.Zones to be in the order of opening. Photos with a date, and the one from
        // the cross promotion, need no prize.
        return
        [
            .. design.Girls.SelectMany(girl => NotGiven(FileOf(girl), NeededBy(girl), design.Zones)),
            .. NotGiven("quests.json", questItems, design.Zones),
            .. NotGiven("events.json", parts, design.Zones),
            // What a zone drops, or a later one, comes too late to open it.
            .. design.Zones.SelectMany(
                (zone, index) => NotGiven("zones.json", NeededBy(zone), design.Zones.Take(index))
            ),
            .. design
                .Girls.Where(girl => girl.IsPrize && !IsPrize(RewardType.Girl, girl.Id))
                .Select(girl => new Fault(FileOf(girl), $"girl {girl.Id} is a prize, but nothing gives her")),
            .. design
                .Photos.Where(photo => photo.Date is null && photo.Id != events.CrossPromo.Photo)
                .Where(photo => !IsPrize(RewardType.Photo, photo.Id))
                .Select(photo => new Fault("photos.json", $"nothing gives photo {photo.Id}")),
        ];
    }

    static IEnumerable<int> NeededBy(GirlDesign girl) =>
        [
            .. girl.UpgradeItems.Values.Select(item => item.Id),
            .. girl.SuperDates.SelectMany(items => items).Select(item => item.Id),
        ];

    /// <summary>
    /// A condition need not ask for an item, and OfType drops the null that it then gives.
    /// </summary>
    static IEnumerable<int> NeededBy(ZoneDesign zone) =>
        zone.Conditions.Select(condition => condition.Item?.Id).OfType<int>();

    // A prize comes once, so only what drops or is on sale can be counted on to come in the numbers needed.
    IEnumerable<Fault> NotGiven(string file, IEnumerable<int> needed, IEnumerable<ZoneDesign> openZones)
    {
        // The drops of the season and the dungeon count for all callers, whichever zones are open.
        ItemRef[] drops =
        [
            .. openZones.SelectMany(zone => zone.Drops),
            design.Events.Season.Drop,
            design.Events.Dungeon.Drop,
        ];
        // Going through the items, not the needs, gives one fault per item even if it is needed
        // many times. Only collectable items are judged. The search uses a new ItemRef, so it
        // relies on ItemRef comparing by value.
        return design
            .Items.Where(item => item.Type == ItemType.Collectable && needed.Contains(item.Id))
            .Where(item => !drops.Contains(new ItemRef(item.Id)))
            .Select(item => new Fault(file, $"'{item.Name}' is needed, but nothing drops it by then"));
    }

    bool IsPrize(RewardType type, int id) => AllPrizes().Any(given => given.Prize.Type == type && given.Prize.Id == id);

    /// <summary>
    /// A new prize list in the design has to be added here. Otherwise its ids go unchecked, and a
    /// girl or photo that only it gives is reported as given by nothing.
    /// </summary>
    IEnumerable<(string File, Prize Prize)> AllPrizes()
    {
        var (balance, rewards, events) = (design.Balance, design.Rewards, design.Events);
        return
        [
            .. In(
                "balance.json",
                [balance.Start, .. balance.TutorialReserves.Values, .. balance.AffectionRewards.Values]
            ),
            .. In("quests.json", design.Quests.All.Select(quest => quest.Reward)),
            .. In("rewards.json", rewards.Calendar),
            .. In("rewards.json", rewards.Videos.Prizes.Concat(rewards.Gacha.Prizes).Select(chance => chance.Prize)),
            .. In("shop.json", design.Shop.Packs.Select(pack => pack.Goods)),
            .. In("events.json", events.Puzzle.Leagues.Select(league => league.Prizes)),
            .. In("events.json", events.Dungeon.Chests.Select(chest => chest.Prizes)),
        ];

        static IEnumerable<(string, Prize)> In(string file, IEnumerable<Prizes> lists) =>
            lists.SelectMany(prizes => prizes).Select(prize => (file, prize));
    }
}
