/*
 * Sends out-of-range numbers, nulls, unknown ids and extreme times through the import, and checks
 * that the bad value is limited or passed over while the rest still arrives. To show this, several
 * profiles put a good field, such as soft_currency_count, beside the bad one. The constructor
 * parses the small content, whose ids decide which rows find a match. Refused rows are read back
 * from the warnings in Logged.
 */
using System.Globalization;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Events;
using Qeth.Protocol;

namespace Qeth.Tests.Store;

/// <summary>What another server speaking the protocol may send, that the game's own backend never does.</summary>
public class OtherServerTests : BareGame
{
    public OtherServerTests() => Store.ParseServerStaticData(SmallContent.Read());

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(2_000_000_000, 2_000_000_000)]
    [InlineData(3e10, int.MaxValue)]
    public void No_balance_reads_below_nothing_or_beyond_what_it_can_hold(double sent, int shown)
    {
        // The item count is limited to the range of an int before it is sent, so with 3e10 the
        // three balances go out as they are but the item as int.MaxValue. With -5 all four are
        // sent negative and must read 0.
        var count = Math.Clamp(sent, int.MinValue, int.MaxValue);
        Import(
            $$$"""
            {"soft_currency_count": {{{sent}}}, "hard_currency_count": {{{sent}}}, "current_energy": {{{sent}}},
             "player_item": {"1": {"item_id": 5, "count": {{{count}}} } } }
            """
        );

        var profile = Store.Profile;
        Assert.Equal(
            (shown, shown, shown, shown),
            (profile.SoftCurrency, profile.HardCurrency, Maindata.Current.EnergyCount, Store.FindItem(5)!.Count)
        );
    }

    [Fact]
    public void A_zone_that_does_not_say_when_it_last_paid_keeps_its_countdown_and_spoils_nothing_else()
    {
        var zone = DynamicData.Current.ZonesData[ZoneType.Zone1];
        // Taken before the import, so the comparison below proves that a null last_update_time
        // left the timer alone while is_available from the same row was applied.
        var countdown = zone.TimeToProfit;

        Import(
            """
            {"soft_currency_count": 12,
             "player_zone": {"1": {"zone_id": 1, "is_available": true, "last_update_time": null}}}
            """
        );

        Assert.Equal((12, true, countdown), (Store.Profile.SoftCurrency, zone.IsAvaliable, zone.TimeToProfit));
    }

    [Fact]
    public void A_girl_in_a_zone_that_no_table_holds_is_passed_over_with_one_line()
    {
        var content = SmallContent.Read();
        // Changed before parsing, and parsed over what the constructor loaded. Girl 2 then has no
        // zone to stand in and is dropped whole, while girl 1 exists already and loses just the
        // move to zone 5: she stays in Zone1 and still takes her new status.
        content.girl[2].default_zone_id = (ZoneType)6;
        Store.ParseServerStaticData(content);
        Import("""{"player_girl": {"1": {"girl_id": 1, "current_zone_id": 5, "available_status": 1}}}""");

        Assert.Null(Store.FindGirl(2));
        Assert.Equal((ZoneType.Zone1, GirlState.Avaliable), (Store.FindGirl(1)!.CurrentZone, Store.FindGirl(1)!.State));
        Assert.Equal(
            [
                "Passed over girl 2: it names zone Zone6, which no table holds",
                "Passed over the zone of girl 1: it names zone Zone5, which no table holds",
            ],
            Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Line)
        );
    }

    [Fact]
    public void Rows_that_name_what_the_content_does_not_hold_are_passed_over_one_line_each()
    {
        Import(
            """
            {"player_photo": {"1": {"photo_id": 404}, "2": {"photo_id": 2}}, "player_quest": {"1": {"quest_id": 404}},
             "player_girl": {"1": {"girl_id": 404}}, "soft_currency_count": 3}
            """
        );

        // Photo 2 shares its table with the unknown 404 and opens all the same.
        Assert.Equal([false, true], Store.Photos.Select(photo => photo.IsOpen));
        Assert.Equal(3, Store.Profile.SoftCurrency);
        // Each warning is cut down to the words between ": it names " and the next comma. The
        // expected order is girl, photo, quest although the JSON sends photos first, so the order
        // of the warnings does not follow the order of the keys sent.
        Assert.Equal(
            ["girl 404", "photo 404", "quest 404"],
            Logged
                .Where(line => line.Level == LogLevel.Warning)
                .Select(line => line.Line.Split(": it names ")[1].Split(',')[0])
        );
    }

    [Fact]
    public void A_hole_in_the_list_of_a_pending_reward_spoils_nothing_else()
    {
        Import(
            """
            {"rewards": {"1": {"reason": 10, "items": [null, {"parameter": 5, "count": 2, "reward_type": 3}]}},
             "player_item": {"1": {"item_id": 5, "count": 4}}}
            """
        );

        // The null entry is left out of rewardItems, so one item remains and Single() holds.
        var reward = Assert.Single(Assert.Single(Store.Profile.RewardsData.rewards).Value);
        Assert.Equal((5, 2), (reward.rewardItems.Single().parameter, reward.rewardItems.Single().count));
        Assert.Equal(4, Store.FindItem(5)!.Count);
    }

    // The game's clock stands at 09:00 on the first of March 2027; the server's is an hour ahead. The end of a
    // cross-promotion is read only with a fraction.
    [Theory]
    [InlineData("1803895200.0", "2027-03-01T10:00:00", 3600)]
    [InlineData("1803895200000.0", "2027-03-01T10:00:00", 3600)]
    [InlineData("1e15", "9999-12-31T23:59:59", null)]
    [InlineData("-1e15", "0001-01-01T00:00:00", null)]
    public void A_time_in_milliseconds_or_past_the_year_9999_spoils_no_profile(string sent, string read, int? ahead)
    {
        // 1803895200 seconds is 10:00 on that day. The value with three more zeros is taken as
        // milliseconds and gives the same instant, so both rows expect the server to be 3600
        // seconds ahead.
        Import(
            $$"""
            {"server_datetime": {{sent}}, "json_data": {"cross_promo_id": 1, "cross_promo_end": {{sent}}},
             "soft_currency_count": 12}
            """
        );

        Assert.Equal(DateTime.Parse(read, CultureInfo.InvariantCulture), Store.Crosspromo.Single().EndTime);
        // For a time beyond the calendar the promotion's end stops at the first or last second a
        // DateTime can show, but the clock difference stays null: no correction is drawn from such
        // a value.
        Assert.Equal((12, ahead), (Store.Profile.SoftCurrency, Store.Profile.ServerTimeDeviationSeconds));
    }

    // An end added to now in whole seconds would wrap round to before 1970, and read as long over.
    [Fact]
    public void An_end_far_ahead_stays_ahead()
    {
        Import(
            """
            {"current_event_id": 1, "current_event_end_time": 2147483647,
             "player_promo": {"1": {"promo_id": 1, "time_to_end": 2147483647, "allow_popup": true}},
             "puzzle_event": {"event_id": 1, "next_reward_time": 2147483647, "end_time": 2147483647, "is_active": true},
             "json_data": {"borrow_girl_event": {"1": {"id": 1, "status": 1, "end_time": 1e12}},
               "dungeon_event": {"3": {"id": 3, "status": 1, "end_time": 1e12, "levels": {}}}}}
            """
        );

        var puzzle = Store.Profile.PuzzleEventData;
        // All six ends stop at int.MaxValue. 2147483647 seconds exceeds an int once the present
        // time is added, and 1e12 does not fit even before the addition.
        Assert.All(
            [
                Store.Events[0].Expire,
                Store.Promo[0].Expire,
                puzzle.UTCEndTime,
                puzzle.UTCNextRewardTime,
                Store.BorrowGirlEvent[1].UTCEndTime,
                Store.DungeonEvents[3].UTCEndTime,
            ],
            end => Assert.Equal(int.MaxValue, end)
        );
    }

    /// <summary>
    /// Zero and negative places mean no rank. A bare upper-bound comparison would count them as
    /// better than first place and hand out Gold.
    /// </summary>
    [Theory]
    [InlineData(0, RatingType.All)]
    [InlineData(-3, RatingType.All)]
    [InlineData(1, RatingType.Gold)]
    public void No_place_on_the_leaderboard_is_the_lowest_league(int place, RatingType league) =>
        Assert.Equal(league, League.OfPlace(place).Type);
}
