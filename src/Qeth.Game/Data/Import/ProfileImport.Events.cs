/*
 * Lays the player's event progress from the profile over the design data that ContentImport put in
 * the store, so that data has to be there first. Live events and dungeons also change what zones
 * drop: AddZoneDrop and RemoveZoneDrop edit the reward lists of all zones in place. Parts that the
 * profile omits mostly leave the earlier state alone, and ids unknown to the store are skipped.
 */
namespace Qeth.Game.Data;

sealed partial class ProfileImport
{
    void ImportLiveEvent()
    {
        // Both the id and the remaining time are needed. If either is missing, nothing changes,
        // not even the popup setting.
        if (source is not { current_event_id: { } id, current_event_end_time: { } secondsLeft })
            return;
        foreach (var liveEvent in store.Events)
        {
            liveEvent.IsActive = false;
            // Removal comes before the drop of the current event is added. If events 1 and 2 share
            // item 40 and 2 is current, the pass over 1 takes the item out and AddZoneDrop puts it
            // back.
            if (liveEvent.Id != id)
                RemoveZoneDrop(liveEvent.DropItemId);
        }

        if (store.Events.Find(liveEvent => liveEvent.Id == id) is { } current)
        {
            profile.CurrentEventId = id;
            current.IsActive = true;
            current.TimeToEnd = secondsLeft;
            AddZoneDrop(current.DropItemId);
        }
        if (extras.allow_event_popup is { } allowsPopup)
            profile.CurrentEvent?.AllowEventPopup = allowsPopup;
    }

    void ImportPuzzleEvent()
    {
        if (source.puzzle_event is not { } row)
            return;
        Log.Info(WireJson.Serialize(row));

        var puzzle = profile.PuzzleEventData;
        // An event id of 0 means that the player has no puzzle event. Then only this flag changes,
        // and the other fields keep their values.
        puzzle.isConditoinFulfilled = row.event_id != 0;
        if (!puzzle.isConditoinFulfilled)
            return;
        puzzle.eventId = row.event_id;
        puzzle.isActive = row.is_active;
        puzzle.endTime = row.end_time;
        puzzle.UTCEndTime = DateDimeUtil.UnixIn(row.end_time);
        puzzle.nextRewardTime = row.next_reward_time;
        puzzle.UTCNextRewardTime = DateDimeUtil.UnixIn(row.next_reward_time);
        // Emptied before the player is looked up, so a rating without the player's own entry
        // leaves no old rivals behind.
        puzzle.rating = [];

        if (!row.rating.TryGetValue(ProfilePuzzleEventData.PlayerId, out var player))
            return;
        puzzle.playerScore = RatingEntry(ProfilePuzzleEventData.PlayerId, player);
        // Counts only strictly higher scores, so ties share a place: among 80, 80 and 50, a player
        // with 80 is at place 1 and one with 50 at place 3. The player's own entry never counts.
        puzzle.place = 1 + row.rating.Values.Count(rival => rival.score > player.score);
        puzzle.rating = row.rating.ToDictionary(entry => entry.Key, entry => RatingEntry(entry.Key, entry.Value));
    }

    static ProfilePuzzleEventBotData RatingEntry(int id, SRIProfilePuzzleEventBot row) =>
        new()
        {
            id = id,
            name = row.nickname,
            score = row.score,
        };

    void ImportDungeonEvents()
    {
        if (extras.dungeon_event is not { Count: > 0 } table)
            return;
        foreach (var (id, row) in table)
        {
            // A dungeon without levels in the profile, or one the store doesn't know, keeps its
            // earlier progress.
            if (row.levels is null || !store.DungeonEvents.TryGetValue(id, out var dungeon))
                continue;
            dungeon.SetProgress(row.status, row.end_time);
            foreach (var (levelId, level) in row.levels)
                ImportDungeonLevel(dungeon.Levels.GetValueOrDefault(levelId), level);
            // Runs after SetProgress, so it is the new status that decides whether the art is
            // loaded.
            if (dungeon.Status != SpecialEventStatus.Hidden)
                AssetBundleManager.Instance.TryLoadDungeonEvent(id);
        }

        // Running events come last: one of them may share its item with an event that is over.
        foreach (var dungeon in store.DungeonEvents.Values.OrderBy(IsRunning))
        {
            if (IsRunning(dungeon))
                AddZoneDrop(dungeon.ZoneDropItem);
            else
                RemoveZoneDrop(dungeon.ZoneDropItem);
        }

        // False sorts before true, so OrderBy puts the dungeons that aren't running first.
        static bool IsRunning(DungeonEventInfo dungeon) => dungeon.Status == SpecialEventStatus.InProgress;
    }

    /// <summary>
    /// The level is null when the store has none with that id; then the assignments do nothing.
    /// Unknown conditions are passed over in the same way.
    /// </summary>
    static void ImportDungeonLevel(DungeonEventLevel? level, SRIProfileDungeonEventLevel row)
    {
        level?.State = row.status;
        foreach (var (partId, part) in row.conditions ?? [])
            level?.UnlockConditions.GetValueOrDefault(partId)?.IsUnlocked = part.paid;
    }

    void ImportBorrowGirlEvents()
    {
        foreach (var row in Rows(extras.borrow_girl_event))
            store.BorrowGirlEvent.GetValueOrDefault(row.id)?.SetProgress(row.status, row.end_time);
    }

    /// <summary>
    /// An absent table keeps the pending rewards, while an empty one clears them.
    /// </summary>
    void ImportPendingRewards()
    {
        if (source.rewards is null)
            return;
        profile.RewardsData.Clear();
        foreach (var (id, reward) in source.rewards)
            profile.RewardsData.Add(id, reward);
    }

    /// <summary>
    /// Skips zones that already have the item, so importing the profile again adds no duplicates.
    /// </summary>
    void AddZoneDrop(int itemId)
    {
        foreach (var zone in store.Zones.Where(zone => !zone.ZoneRewards.Exists(reward => reward.ItemId == itemId)))
            zone.ZoneRewards.Add(new ZoneReward { ItemId = itemId });
    }

    /// <summary>
    /// Takes out at most one entry per zone, which matches AddZoneDrop adding at most one.
    /// </summary>
    void RemoveZoneDrop(int itemId)
    {
        foreach (var zone in store.Zones)
        {
            if (zone.ZoneRewards.Find(reward => reward.ItemId == itemId) is { } drop)
                zone.ZoneRewards.Remove(drop);
        }
    }
}
