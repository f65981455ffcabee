/*
 * Checks how profiles from the server are merged into the Store, mostly by importing JSON and
 * reading the result. Many tests import twice, because the second profile shows what is kept,
 * replaced or undone. The constructor parses the small content first, since profile rows refer to
 * its items, zones, girls and events by id. Timers and end times are compared with the game's
 * clock, which the tests move by hand.
 */
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Map;
using Qeth.Protocol;

namespace Qeth.Tests.Store;

public class ProfileImportTests : BareGame
{
    public ProfileImportTests() => Store.ParseServerStaticData(SmallContent.Read());

    /// <summary>
    /// Queried afresh on each use, so it follows every import. Item 5 comes from the content of
    /// zone 1; anything after it was added by a running event.
    /// </summary>
    static IEnumerable<int> Drops => Store.Zones[0].ZoneRewards.Select(reward => reward.ItemId);

    [Fact]
    public void What_a_diff_leaves_out_keeps_its_value()
    {
        Import(
            """
            {"nickname": "Ana", "facebook_reward_taken": true, "hard_currency_count": 7.9, "player_item": {"1": {"item_id": 5, "count": 2}},
             "player_quest": {"1": {"quest_id": 1, "complete_state": 1}}, "json_data": {"cross_promo_id": 1}}
            """
        );
        // An empty nickname, an empty player_item and a cross_promo_id of 0 count as not sent, so
        // the earlier values stand. The 7.9 sent before reads as 7, because the fraction is cut
        // off.
        Import(
            """{"nickname": "", "soft_currency_count": 30, "player_item": {}, "json_data": {"cross_promo_id": 0}}"""
        );

        var profile = Store.Profile;
        Assert.Equal(
            ("Ana", true, 7, 30),
            (profile.Nickname, profile.FacebookRewardTaken, profile.HardCurrency, profile.SoftCurrency)
        );
        Assert.Equal((2, 1), (Store.FindItem(5)!.Count, profile.CurrentCrosspromoId));
        Assert.Equal(QuestCompleteState.InProgress, Store.Quests[0].CompleteState);
    }

    [Fact]
    public void Items_photos_and_quests_arrive_as_complete_lists()
    {
        Import(
            """
            {"player_item": {"1": {"item_id": 5, "count": 2}}, "player_photo": {"1": {"photo_id": 1, "is_favourite": true}},
             "player_quest": {"1": {"quest_id": 1, "complete_state": 2}}}
            """
        );
        // A filled list replaces the former one: item 5 falls to 0 and photo 1 closes because
        // neither is named again. An empty player_quest also clears its quest, unlike an empty
        // player_item, which changes nothing.
        Import(
            """{"player_item": {"1": {"item_id": 6, "count": 1}}, "player_photo": {"1": {"photo_id": 2}, "2": {"photo_id": 404}}, "player_quest": {}}"""
        );

        Assert.Equal([0, 1, 0, 0], Store.Items.Select(item => item.Count));
        // The outfit for item 6 stands second, although the JSON lists it first, and the one that
        // names item 404 is gone.
        Assert.Equal([false, true, false], Store.Girls[0].Outfits.Select(outfit => outfit.IsAvailable));
        // Photo 1 closes but keeps its favourite mark.
        Assert.Equal([(false, true), (true, false)], Store.Photos.Select(photo => (photo.IsOpen, photo.IsFavorite)));
        Assert.Equal(QuestCompleteState.None, Store.Quests[0].CompleteState);
    }

    [Theory]
    [InlineData(61, 61)]
    [InlineData(60, 0)]
    [InlineData(-3600, 0)]
    public void The_server_clock_is_measured_once_and_to_the_second(int ahead, int correction)
    {
        Store.ParseServerProfileData(new SRIProfile { server_datetime = Time.UnixSeconds + ahead });
        // The second time must be ignored; otherwise the difference would become 9000.
        Store.ParseServerProfileData(new SRIProfile { server_datetime = Time.UnixSeconds + 9000 });

        Assert.Equal(ahead, Store.Profile.ServerTimeDeviationSeconds);
        // The difference is always recorded, but the clock is corrected only when the server is
        // more than a minute ahead: 61 is applied, while 60 and -3600 leave the local time as it
        // is.
        Assert.Equal(Time.UtcNow.AddSeconds(correction), Store.Profile.UtcNow);
    }

    [Fact]
    public void A_super_date_opens_with_its_last_part()
    {
        // Level 1 asks for items 5 and 6, so one row leaves it shut. The content lists item 5
        // twice for this level, yet a single row for it is enough.
        Import("""{"player_super_dating_item": {"1": {"girl_id": 1, "level": 1, "item_id": 5}}}""");
        Assert.False(Store.Girls[0].SuperDateData[0].IsOpen);

        Import(
            """{"player_super_dating_item": {"1": {"girl_id": 1, "level": 1, "item_id": 5}, "2": {"girl_id": 1, "level": 1, "item_id": 6}}}"""
        );
        Assert.True(Store.Girls[0].SuperDateData[0].IsOpen);
    }

    [Fact]
    public void A_promotion_swaps_packs_while_it_runs_and_swaps_them_back()
    {
        // The promotion puts pack 2 in the place of pack 1. Its remaining time follows the clock
        // without another import: 3600 less 10 gives 3590.
        Import("""{"player_promo": {"1": {"promo_id": 1, "time_to_end": 3600}}}""");
        Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(3590, Store.Promo[0].TimeToEnd);
        Assert.Equal([(false, ShopPackPromoType.None), (true, ShopPackPromoType.Multiple)], Packs());

        // An empty player_promo means that no promotion runs, so pack 1 comes back and pack 2
        // goes.
        Import("""{"player_promo": {}}""");
        Assert.Equal([(true, ShopPackPromoType.None), (false, ShopPackPromoType.None)], Packs());

        static IEnumerable<(bool, ShopPackPromoType)> Packs() =>
            Store.ShopPacks.Select(pack => (pack.IsActive, pack.PromoType));
    }

    [Fact]
    public void Zones_drop_the_item_of_the_current_event_only()
    {
        Import("""{"current_event_id": 1, "current_event_end_time": 60}""");
        // The same event sent again must not add its drop a second time. The next import names
        // event 2 without an end time, which does not switch events, so 71 stays until the end
        // arrives too.
        Import("""{"current_event_id": 1, "current_event_end_time": 50}""");
        Import("""{"current_event_id": 2}""");
        Assert.Equal([5, 71], Drops);

        Import("""{"current_event_id": 2, "current_event_end_time": 60, "json_data": {"allow_event_popup": true}}""");
        Assert.Equal([5, 72], Drops);
        Assert.True(Store.Profile.CurrentEvent is { Id: 2, IsActive: true, AllowEventPopup: true });
    }

    [Fact]
    public void A_dungeon_event_ends_on_the_exact_second_and_takes_its_drop_with_it()
    {
        Import(
            """
            {"json_data": {"dungeon_event": {"3": {"status": 2, "end_time": 1001.5, "levels": {"1": {"status": 1, "conditions": {"4": {"paid": true}}}}}},
                           "borrow_girl_event": {"1": {"id": 1, "status": 3, "end_time": 77}}}}
            """
        );
        var dungeon = Store.DungeonEvents[3];
        // The end is now plus the sent seconds, with the fraction dropped: 1001.5 gives 1001. The
        // row carries no id of its own, so it is found by its key, 3.
        Assert.Equal(
            (1001, 77),
            (dungeon.UTCEndTime - Time.UnixSeconds, Store.BorrowGirlEvent[1].UTCEndTime - Time.UnixSeconds)
        );
        Assert.Equal(
            (DungeonLevelState.Locked, true),
            (dungeon.Levels[1].State, dungeon.Levels[1].UnlockConditions[4].IsUnlocked)
        );
        Assert.Equal([5, 80], Drops);

        // Status 3 takes item 80 away at once, even though no new end time is sent.
        Import("""{"json_data": {"dungeon_event": {"3": {"status": 3, "levels": {}}}}}""");
        Assert.Equal([5], Drops);
    }

    [Fact]
    public void Only_a_higher_score_pushes_the_player_down_the_leaderboard()
    {
        Import(
            """{"puzzle_event": {"event_id": 1, "rating": {"3": {"score": 70}, "0": {"score": 50}, "4": {"score": 50}}}}"""
        );

        // The place is one more than the number of strictly higher scores: 70 beats 50, the tie
        // does not, so 2.
        Assert.Equal(2, Store.Profile.PuzzleEventData.place);
        Assert.Equal([3, 0, 4], Store.Profile.PuzzleEventData.rating.Keys);
    }

    [Fact]
    public void The_calendar_is_claimed_up_to_the_next_day()
    {
        Import("""{"daily_reward_next_day": 2, "can_get_daily_reward": true, "time_to_next_reward": 5}""");

        // Days before the next one are claimed, the next is ready because can_get_daily_reward is
        // true, and later ones stay locked.
        Assert.Equal(
            [DailyRewardState.Claimed, DailyRewardState.ReadyForClaim, DailyRewardState.Locked],
            Store.DailyRewards.Select(day => day.State)
        );
        Assert.True(Store.Profile.IsCalendarAvaliable);
    }

    [Theory]
    [InlineData(100, 198)]
    [InlineData(400, -100)]
    public void A_zone_timer_counts_down_from_its_last_revenue_and_stops_when_ready(
        int secondsAgo,
        float afterTwoSeconds
    )
    {
        var zone = new SRIProfileZone
        {
            zone_id = ZoneType.Zone1,
            last_update_time = Time.UtcNow.AddSeconds(-secondsAgo),
        };
        Store.ParseServerProfileData(new SRIProfile { player_zone = new() { [1] = zone } });
        // The interval is 300. After 100 seconds 200 remain, and two more leave 198. After 400 the
        // timer already stands at -100 and no longer runs.
        Run(2);

        Assert.Equal(afterTwoSeconds, DynamicData.Current.ZonesData[ZoneType.Zone1].TimeToProfit, tolerance: 0.05);
    }

    [Fact]
    public void The_map_shows_girls_in_open_zones_and_those_waiting_behind_locked_ones()
    {
        var map = MapGameplayManager.Instance;
        Import(
            """
            {"time_of_day": 0, "player_zone": {"1": {"zone_id": 1, "is_available": true}},
             "player_girl": {"1": {"girl_id": 1, "current_zone_id": 1, "available_status": 3}}}
            """
        );
        var promenade = DynamicData.Current.ZonesData[ZoneType.Zone1];
        // Zone 2 was never opened, yet it lists girl 2, because the content names her as the girl
        // it unlocks.
        Assert.Equal(
            [
                [1],
                [2],
            ],
            [map.GetGirlsAtZone(ZoneType.Zone1), map.GetGirlsAtZone(ZoneType.Zone2)]
        );
        Assert.Equal(VisitGirlPopupType.VisitGirl, map.CheckZoneAvaliability(promenade));
        Assert.Same(promenade, map.FindGirlInZone(1));

        // Zone 1 is open in the morning alone, so this later time of day locks it and girl 1 can
        // no longer be found there.
        Import("""{"time_of_day": 3}""");
        Assert.Equal(VisitGirlPopupType.DayTimeLocked, map.CheckZoneAvaliability(promenade));
        Assert.Null(map.FindGirlInZone(1));
    }
}
