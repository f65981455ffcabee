/*
 * Checks the rules around dates: their pay, energy, tiredness, extra turns, super dates, the hours
 * of the day and the tutorial. Each test starts its own server from a new account or a Preset,
 * sometimes adjusting the stored game before play. Wait moves the server's clock, and the results
 * are read from the profile or from Change, which returns the difference in money and crystals.
 * Many expected numbers follow from two rates: a date costs 4 energy, and a point normally comes
 * back in 5 minutes.
 */
using Qeth.Dev;
using Qeth.Protocol;

namespace Qeth.Tests.Backend;

public class DateTests
{
    [Fact]
    public void A_won_date_pays_exactly_what_its_result_says()
    {
        using var backend = new TestBackend();
        var before = backend.Profile;

        var result = backend.Date(girl: 1);

        var after = backend.Profile;
        // Energy starts at 20 and the date takes 4, which leaves 16.
        Assert.Equal((100, before.Money + 100, 16), ((int)result.soft, after.Money, after.Energy));
        Assert.Equal([ItemId.Seashell, ItemId.Croissant], result.items.Select(drop => drop.item_id));
        // The counts can be compared directly because a new account holds none of these items yet.
        Assert.All(result.items, drop => Assert.Equal(drop.count, after.Count(drop.item_id)));
        Assert.Equal((1, 1), (result.photos.Single().photo_id, after.player_photo![1].getting_order));
        Assert.Equal(1, backend.Content.message[result.messages.Single().message_id].photo_id);
        Assert.Equal(
            (1, 1, 1),
            (after.Girl(1).dating_level, after.current_date_count, after.match_win_count_without_farm)
        );
        Assert.Equal((false, true), (before.is_first_scenario_complete, after.is_first_scenario_complete));
        // A finished date moves the day on by one part, whatever the clock says.
        Assert.Equal((DayTimeType.Day, DayTimeType.Evening), (before.time_of_day, after.time_of_day));
    }

    [Fact]
    public void A_match_is_charged_and_paid_once_whichever_of_its_requests_are_lost_or_repeated()
    {
        using var backend = new TestBackend();
        var start = new { match_id = "a", girl_id = 1 };
        backend.Do("start_game", start);
        // The repeated start must not charge again: two matches at 4 energy each leave 20 - 8 = 12
        // below.
        backend.Do("start_game", start);
        // Match "a" was started with girl 1, so an ending that names girl 2 does not fit it.
        backend.Refused("complete_game", TestBackend.Ending("a", girl: 2));
        var first = backend.Ask<SRICompleteGame>("complete_game", TestBackend.Ending("a", girl: 1));
        // This match was never started on the server, yet its ending is accepted and charged the
        // energy that the start would have taken.
        backend.Do("complete_game", TestBackend.Ending("start-was-lost", girl: 1));
        var paid = backend.Profile;
        Assert.Equal((12, 2, DayTimeType.Night), (paid.Energy, paid.Girl(1).dating_level, paid.time_of_day));

        // After a restart the repeated ending can be answered only from what was stored, and it
        // must match the first answer exactly.
        backend.Server.Dispose();
        backend.Start();
        var again = backend.Ask<SRICompleteGame>("complete_game", TestBackend.Ending("a", girl: 1));
        backend.Refused("start_game", start);

        Assert.Equal(WireJson.Serialize(first), WireJson.Serialize(again));
        Assert.Equal(WireJson.Serialize(paid), WireJson.Serialize(backend.Profile));
    }

    [Fact]
    public void Energy_comes_back_a_point_at_a_time_and_never_overflows()
    {
        using var backend = new TestBackend(Preset.AfterTutorial, game => game.SetEnergy(2));
        backend.Refused("start_game", new { match_id = "a", girl_id = 1 });
        backend.Refused("complete_game", TestBackend.Ending("a", girl: 1));

        // Eleven minutes make two points and one minute over: 2 + 2 = 4 energy, with 300 - 60 =
        // 240 seconds to the next.
        backend.Wait(minutes: 11);
        Assert.Equal((4, 240), (backend.Profile.Energy, backend.Profile.energy_update_next_time));
        backend.Date(girl: 1);
        // Spending energy while the meter is not full leaves the running timer alone.
        Assert.Equal((0, 240), (backend.Profile.Energy, backend.Profile.energy_update_next_time));

        // The clock goes back a day. No energy is lost, and the wait is held to one full interval
        // of 300 seconds instead of growing by a day.
        backend.Wait(days: -1);
        Assert.Equal((0, 300), (backend.Profile.Energy, backend.Profile.energy_update_next_time));
        // Two days would bring hundreds of points, but the meter stops at 20. The date leaves 16
        // and starts a fresh 300 seconds.
        backend.Wait(days: 2);
        backend.Date(girl: 1);
        Assert.Equal((16, 300), (backend.Profile.Energy, backend.Profile.energy_update_next_time));

        Assert.Equal((0, -20), backend.Change("refill_energy"));
        Assert.Equal(20, backend.Profile.Energy);
    }

    [Fact]
    public void Four_dates_in_a_row_tire_her_until_she_has_rested_or_been_treated()
    {
        using var backend = new TestBackend(Preset.AfterTutorial);
        for (int date = 0; date < 4; date++)
            backend.Date(girl: 1);
        Assert.Equal(
            (GirlState.Tired, false),
            (backend.Profile.Girl(1).available_status, backend.Profile.Girl(1).allow_farm)
        );
        backend.Refused("start_game", new { match_id = "tired", girl_id = 1 });

        backend.Wait(minutes: 12);
        Assert.Equal(
            (GirlState.Avaliable, true),
            (backend.Profile.Girl(1).available_status, backend.Profile.Girl(1).allow_farm)
        );
        // The paid treatment costs 100 money and the one with is_ads costs nothing. Her energy
        // ends at 16, where a further paid call neither adds a point nor takes money.
        Assert.Equal((-100, 0), backend.Change("refill_girl_energy", new { girl_id = 1, is_ads = false }));
        Assert.Equal(14, backend.Profile.Girl(1).current_energy);
        Assert.Equal((0, 0), backend.Change("refill_girl_energy", new { girl_id = 1, is_ads = true }));
        Assert.Equal(15, backend.Profile.Girl(1).current_energy);
        backend.Change("refill_girl_energy", new { girl_id = 1, is_ads = false });
        Assert.Equal(16, backend.Profile.Girl(1).current_energy);
        Assert.Equal((0, 0), backend.Change("refill_girl_energy", new { girl_id = 1, is_ads = false }));
    }

    [Fact]
    public void Extra_turns_cost_half_as_much_again_each_time_and_a_repeat_is_free()
    {
        using var backend = new TestBackend(Preset.MidGame);
        // Change reports spending as a negative number, so the sign is turned to give a price.
        int Price(int power) =>
            -backend
                .Change(
                    "buy_extra_turns",
                    new
                    {
                        match_id = "a",
                        girl_id = 1,
                        power,
                    }
                )
                .Crystals;

        // The price is 9 × 1.5^power, rounded down: 13.5 gives 13, 20.25 gives 20 and 30.375 gives
        // 30. The calls run from left to right, so the second Price(1) is the repeat that costs
        // nothing.
        Assert.Equal([9, 13, 0, 20, 30], [Price(0), Price(1), Price(1), Price(2), Price(3)]);
        backend.Refused(
            "buy_extra_turns",
            new
            {
                match_id = "a",
                girl_id = 1,
                power = 5,
            }
        );
    }

    [Fact]
    public void A_super_date_is_opened_item_by_item_with_crystals_for_what_is_missing()
    {
        // One seashell is fewer than the part needs, which sets up the choice between a refusal
        // and paying crystals.
        using var backend = new TestBackend(Preset.MidGame, game => game.SetItem("seashell", 1));
        static object Part(int item_id, bool is_force) =>
            new
            {
                girl_id = 1,
                item_id,
                is_force,
            };

        backend.Refused(
            "open_girl_super_game",
            new
            {
                girl_id = 2,
                item_id = ItemId.Croissant,
                is_force = true,
            }
        );
        backend.Refused("open_girl_super_game", Part(ItemId.Seashell, is_force: false));
        // With is_force the seashell in stock is used up and 6 crystals cover the rest.
        Assert.Equal((0, -6), backend.Change("open_girl_super_game", Part(ItemId.Seashell, is_force: true)));
        backend.Refused("open_girl_super_game", Part(ItemId.Seashell, is_force: true));
        // One part is open and the croissant part is not, so the super date cannot be played yet.
        backend.Refused("complete_game", TestBackend.Ending("early", girl: 1, super: true));
        Assert.Equal((0, 0), backend.Change("open_girl_super_game", Part(ItemId.Croissant, is_force: false)));
        Assert.Equal((0, 1), (backend.Profile.Count(ItemId.Seashell), backend.Profile.Count(ItemId.Croissant)));

        // A lost super date leaves the opened parts in place, so the win on the next line needs no
        // new payment.
        backend.Date(girl: 1, win: false, super: true);
        Assert.Equal(6, backend.Date(girl: 1, super: true).photos.Single().photo_id);
        // The win moves both parts on to level 1. They have to be opened again for that level,
        // which is why the next ending is refused.
        Assert.Equal([1, 1], backend.Profile.player_super_dating_item!.Values.Select(part => part.level));
        backend.Refused("complete_game", TestBackend.Ending("next", girl: 1, super: true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_date_beyond_her_last_counts_as_a_repeat_and_brings_no_photo(bool super)
    {
        using var backend = new TestBackend(Preset.LateGame);
        var before = backend.Profile;

        Assert.Empty(backend.Date(girl: 1, super: super).photos);

        var after = backend.Profile;
        // The levels are still 5 and 3 after the win, so she was already at her last date of
        // either kind.
        Assert.Equal((5, 3), (after.Girl(1).dating_level, after.Girl(1).super_dating_level));
        Assert.Equal((1, 1L), (after.farm_count, after.json_data!.last_farm_girl_id));
        // A repeat goes to farm_count and must leave the count of wins without farming as it was.
        Assert.Equal(before.match_win_count_without_farm, after.match_win_count_without_farm);
    }

    [Fact]
    public void Whoever_is_awake_stands_in_an_open_zone_at_every_hour()
    {
        using var backend = new TestBackend(Preset.LateGame);
        HashSet<ZoneType> wrenSeenIn = [];
        HashSet<DayTimeType?> beaAsleepAt = [];

        for (int date = 0; date < 24; date++)
        {
            // Twenty minutes bring back the 4 energy that one date costs, so the loop can go on.
            // Its 24 dates pass through the four parts of the day six times.
            backend.Wait(minutes: 20);
            backend.Date(girl: 1);
            var profile = backend.Profile;
            foreach (
                var girl in profile.player_girl!.Values.Where(girl => girl.available_status == GirlState.Avaliable)
            )
            {
                var zone = backend.Content.zone[(int)girl.current_zone_id];
                // The array is indexed by DayTimeType below, so its order has to follow the values
                // of that enum.
                bool[] hours =
                [
                    zone.is_available_in_morning,
                    zone.is_available_in_day,
                    zone.is_available_in_evening,
                    zone.is_available_in_night,
                ];
                Assert.True(hours[(int)profile.time_of_day!]);
            }
            wrenSeenIn.Add(profile.Girl(4).current_zone_id);
            if (profile.Girl(2).available_status == GirlState.NotAvaliable)
                beaAsleepAt.Add(profile.time_of_day);
        }

        // This guards against a schedule that satisfies the loop by leaving her in one place.
        Assert.True(wrenSeenIn.Count > 3);
        Assert.Equal([DayTimeType.Night], beaAsleepAt);
    }

    [Fact]
    public void The_last_lesson_stands_for_earlier_ones_whose_reports_were_lost()
    {
        using var backend = new TestBackend();

        // Only the final step is reported. The server fills in earlier steps such as
        // GirlDialogAndDating, but not Match3AppearBlockSuperGem.
        backend.Do("complete_tutorial_step", new { tutorial_step_id = TutorialType.FinishTutorial });

        var done = backend.Profile.player_tutorial_step!.Values.Select(row => (TutorialType)row.tutorial_step).ToList();
        Assert.Contains(TutorialType.GirlDialogAndDating, done);
        Assert.DoesNotContain(TutorialType.Match3AppearBlockSuperGem, done);
    }

    [Fact]
    public void The_tutorial_can_be_replayed_for_ever_without_running_short()
    {
        using var backend = new TestBackend();
        backend.Do("purchase_item", new { item_id = ItemId.Smile, count = 3 });
        backend.Do("unlock_girl_gift", new { girl_id = 1, gift_id = 13 });

        // Each round leaves a match unfinished and logs in again. Ten starts at 4 energy would
        // take 40, twice a full meter, so the rounds pass only if the login makes up for what was
        // used.
        for (int restart = 0; restart < 10; restart++)
        {
            backend.Do("use_item", new { item_id = ItemId.Compliment, count = 1 });
            backend.Do("start_game", new { match_id = $"left-{restart}", girl_id = 2 });
            backend.LogIn();
            Assert.Equal(
                (GirlState.Avaliable, ZoneType.Zone1),
                (backend.Profile.Girl(2).available_status, backend.Profile.Girl(2).current_zone_id)
            );
        }
        // Money is back at a new account's 400 although three smiles cost 360, while crystals
        // stand at 20 and not at the initial 40.
        Assert.Equal((400, 20), (backend.Profile.Money, backend.Profile.Crystals));
        Assert.Empty(backend.Profile.player_promo!);

        // Promotions and the puzzle event are held back until the tutorial ends, and then arrive
        // in the answer to that same action.
        var freed = backend.Do("complete_tutorial_step", new { tutorial_step_id = (int)TutorialType.FinishTutorial });
        Assert.Equal((20, 1, true), (freed.Energy, freed.player_promo!.Count, freed.puzzle_event!.is_active));
    }
}
