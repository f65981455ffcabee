/*
 * Fills the store with the design data of live, puzzle, borrow-girl and dungeon events.
 * ImportEvents runs last in Run, because puzzle rewards are looked up among the items imported
 * before. The records start with default states, and ProfileImport later lays the player's own
 * progress over them by id. Live events go through Replace, while the other three keep their old
 * data when their table is absent or empty.
 */
namespace Qeth.Game.Data;

sealed partial class ContentImport
{
    void ImportEvents()
    {
        Replace(ref store.Events, content.events, LiveEvent);
        // Only the first row counts, and further puzzle rows are ignored.
        if (content.puzzle_event?.Values.FirstOrDefault() is { } puzzle)
            store.PuzzleEventData = PuzzleEvent(puzzle);
        // An empty table keeps the old events here, whereas Replace would turn an empty table into
        // an empty list.
        if (content.borrow_girl_event is { Count: > 0 } borrowed)
        {
            store.BorrowGirlEvent.Clear();
            // ToDictionary throws on a repeated id, so DistinctBy first keeps just the first row
            // of each.
            store.BorrowGirlEvent = borrowed
                .Values.DistinctBy(row => row.id)
                .ToDictionary(row => row.id, BorrowGirlEvent);
        }
        if (content.dungeon_event is { Count: > 0 } dungeons)
        {
            store.DungeonEvents.Clear();
            store.DungeonEvents = RowsByKey(dungeons, DungeonEvent);
        }
    }

    static EventInfo LiveEvent(SRIStaticDataEvent row) =>
        new()
        {
            Id = row.id,
            TitleKey = row.title,
            DescriptionKey = row.description,
            ImageURL = row.image_url,
            IconURL = row.icon_url,
            Priority = row.priority,
            DropItemId = row.drop_item_id,
        };

    /// <summary>
    /// Rewards are grouped by the first number of their place: places [1, 1] and [1, 3] both land
    /// under key 1. Reading Place[0] relies on PuzzleRewards letting no empty place through.
    /// </summary>
    PuzzleEventData PuzzleEvent(SRIStaticDataResponsePuzzleEvent row) =>
        new()
        {
            ScorePerHard = row.score_per_hard,
            ScorePerDollars = row.score_per_dollars,
            GirlId = row.girl_id,
            PhotoId = row.photo_id,
            Rewards = PuzzleRewards(row)
                .GroupBy(reward => reward.Place[0])
                .ToDictionary(place => place.Key, place => place.ToList()),
        };

    /// <summary>
    /// Yields a reward only when its row has a parameter, the store finds an item for it, and its
    /// place isn't empty. Other rows are passed over without a log line.
    /// </summary>
    IEnumerable<PuzzleEventRangeReward> PuzzleRewards(SRIStaticDataResponsePuzzleEvent puzzle)
    {
        foreach (var row in puzzle.rewards ?? [])
        {
            if (row.parameter is null)
                continue;
            var item = store.FindRewardItem(row.reward_type, row.parameter);
            if (item is not null && row.place.Count > 0)
                yield return new PuzzleEventRangeReward
                {
                    Place = row.place,
                    Item = item,
                    Count = row.count,
                    Order = row.order,
                };
        }
    }

    /// <summary>
    /// The status set here holds until ImportBorrowGirlEvents applies the player's status and end
    /// time for the same id.
    /// </summary>
    static BorrowGirlEventInfo BorrowGirlEvent(SRIStaticDataBorrowGirlEvent row) =>
        new()
        {
            Id = row.id,
            Title = row.title,
            Description = row.description,
            GirlToOpen = row.girl_to_open_id,
            Photos = row.photos_ids,
            Status = SpecialEventStatus.InProgress,
        };

    /// <summary>
    /// Id is the key of the table, which is also the key that the profile import uses to find the
    /// dungeon. Levels are keyed in the same way.
    /// </summary>
    static DungeonEventInfo DungeonEvent(int id, SRIStaticDataDungeonEvent row) =>
        new()
        {
            Id = id,
            Title = row.title,
            Description = row.description,
            Image = row.image,
            ZoneDropItem = row.zone_drop_item_id,
            Levels = RowsByKey(row.levels, DungeonLevel),
        };

    /// <summary>
    /// Every level starts out unlocked; ImportDungeonLevel then overwrites the state of those
    /// levels that the profile lists. Conditions are keyed by id so that the same method can mark
    /// each one as paid.
    /// </summary>
    static DungeonEventLevel DungeonLevel(int id, SRIStaticDataDungeonEventLevel row) =>
        new()
        {
            Id = id,
            Image = row.image,
            GlobalOrder = row.global_order,
            ZoneOrder = row.zone_order,
            Score = row.score,
            Zone = row.zone,
            State = DungeonLevelState.Unlocked,
            UnlockConditions = RowsByKey(row.unlock_conditions, DungeonCondition),
            Rewards = RowsByKey(row.rewards, DungeonReward),
        };

    static DungeonEventLevelUnlockCondition DungeonCondition(
        int id,
        SRIStaticDataDungeonEventLevelUnlockCondition row
    ) =>
        new()
        {
            Id = id,
            Type = row.type,
            Count = row.count,
            Parameter = row.parameter,
        };

    /// <summary>
    /// Type and parameter are carried over as they are, with no item lookup, so unlike a puzzle
    /// reward this one is kept even if it names an unknown item.
    /// </summary>
    static DungeonEventLevelReward DungeonReward(int id, SRIStaticDataDungeonEventLevelReward row) =>
        new()
        {
            Id = id,
            Type = row.reward_type,
            Count = row.count,
            Parameter = row.parameter,
            Order = row.order,
        };
}
