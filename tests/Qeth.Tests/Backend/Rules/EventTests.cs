/*
 * Checks what the calendar switches on and off: promotions, the season, the puzzle event, the
 * visiting girl, the cross promotion and the dungeon. The tests move the server's clock with Wait
 * and read the profile again, which reflects the new time. Their day offsets count from the moment
 * the test clock starts, so a change to that start or to a schedule shifts the expected numbers.
 * Several tests cross the end of an event to see what is kept, paid out or begun afresh.
 */
using Qeth.Dev;
using Qeth.Protocol;

namespace Qeth.Tests.Backend;

public class EventTests
{
    [Fact]
    public void Every_promotion_and_event_still_comes_round_years_later()
    {
        using var backend = new TestBackend(Preset.AfterTutorial);
        backend.Wait(days: 1000);
        List<SRIProfile> fortnight = [];
        // The clock moves on after each reading, so the list holds one profile for each of 14 days
        // in a row.
        for (int day = 0; day < 14; day++, backend.Wait(days: 1))
            fortnight.Add(backend.Profile);

        var promoTypes = fortnight
            .Select(day => day.player_promo!.Keys.Select(id => backend.Content.promo![id].type))
            .ToList();
        Assert.Equal(
            backend.Content.promo!.Keys.Order(),
            fortnight.SelectMany(day => day.player_promo!.Keys).Distinct().Order()
        );
        Assert.DoesNotContain(
            promoTypes,
            types => types.Contains(PromoType.Discount) && types.Contains(PromoType.Multiplier)
        );
        // The counts cover two weeks: the season runs 5 days in 7, which gives 10, and the guest
        // stays 2 in 7, which gives 4.
        Assert.Equal(10, fortnight.Count(day => day.current_event_id == 1));
        Assert.Equal(12, fortnight.Count(day => day.puzzle_event!.is_active));
        Assert.Equal(6, fortnight.Count(day => day.json_data!.cross_promo_id == 1));
        Assert.Equal(4, fortnight.Count(day => day.Girl(9).available_status != GirlState.Locked));
        // The dungeon needs a preset made with WithDungeonEvent, so here it stays hidden
        // throughout.
        Assert.All(fortnight, day => Assert.Equal(SpecialEventStatus.Hidden, day.json_data!.dungeon_event![1].status));
    }

    [Fact]
    public void Each_run_of_the_season_has_its_own_popup_drops_and_quests()
    {
        using var backend = new TestBackend(Preset.AfterTutorial);
        // One day in, the season has just begun and has its full five days left.
        backend.Wait(days: 1);
        Assert.Equal(
            (5 * 86_400, true),
            (backend.Profile.current_event_end_time, backend.Profile.json_data!.allow_event_popup)
        );
        Assert.False(backend.Do("hide_event_popup", new { }).json_data!.allow_event_popup);
        Assert.Contains(backend.Date(girl: 1).items, drop => drop.item_id == ItemId.Mooncake);
        backend.Do("update_quest_goal", new { goal_id = 71, goal_progress = 1 });
        // With is_force the reward is taken for 8 crystals and pays 300 money.
        Assert.Equal((300, -8), backend.Change("take_quest_reward", new { quest_id = 71, is_force = true }));

        // The five days are over, so the drops stop and quest 72 is not on offer.
        backend.Wait(days: 5);
        Assert.DoesNotContain(backend.Date(girl: 1).items, drop => drop.item_id == ItemId.Mooncake);
        Assert.Equal(QuestCompleteState.None, backend.Profile.Quest(72));

        // Seven days after the first run began the next one starts. The quest already taken and
        // the popup already hidden are both open again.
        backend.Wait(days: 2);
        Assert.Equal(
            (QuestCompleteState.InProgress, true),
            (backend.Profile.Quest(71), backend.Profile.json_data!.allow_event_popup)
        );
    }

    [Fact]
    public void Energy_comes_back_twice_as_fast_only_from_the_moment_its_promotion_begins()
    {
        using var backend = new TestBackend(Preset.AfterTutorial);
        // Stops ten minutes before the promotion begins, so that the wait below covers both rates.
        backend.Wait(days: 6, minutes: -10);
        for (int date = 0; date < 4; date++)
            backend.Date(girl: 1);

        backend.Wait(minutes: 20);

        // Four dates leave 20 - 16 = 4. Ten minutes at 300 seconds a point add 2, and ten at 150
        // seconds add 4. Applying the fast rate to the whole wait would give 12 instead of 10.
        Assert.Equal((4 + 2 + 4, 150), (backend.Profile.Energy, backend.Profile.energy_update_next_time));
    }

    [Theory]
    [InlineData(30, null)]
    [InlineData(31, RewardReason.PuzzleEventBronzeChest)]
    [InlineData(113, RewardReason.PuzzleEventSilverChest)]
    [InlineData(239, RewardReason.PuzzleEventGoldChest)]
    public void A_puzzle_day_ends_with_one_chest_of_the_league_reached(int berries, RewardReason? reason)
    {
        // The play below adds 10 + 9 berries, so the day starts that much short: for 31 it starts
        // at 12. The cases 30 and 31 lie on either side of the lowest chest.
        using var backend = new TestBackend(Preset.MidGame, game => game.Player.Puzzle!.Berries = berries - 10 - 9);
        backend.Date(girl: 1);
        backend.Date(girl: 1, win: false);
        var rating = backend.Do("roll_gacha", new { times = 1, is_force = true }).puzzle_event!.rating;
        Assert.Equal((100, berries), (rating.Count, rating[0].score));

        backend.Wait(days: 3);

        // SingleOrDefault throws if the three days left more than one chest, and gives a null
        // chest if there is none, as with 30 berries.
        var (chestId, chest) = backend.Profile.rewards!.SingleOrDefault();
        Assert.Equal((reason, 0), (chest?.reason, backend.Profile.puzzle_event!.rating[0].score));
        if (chest is null)
            return;
        // Single also demands that the chest lists each currency once, so the sum paid can be
        // compared with what was listed.
        int Listed(RewardType type) => chest.items.Single(item => item.reward_type == type).count;
        Assert.Equal(
            (Listed(RewardType.SoftCurrency), Listed(RewardType.HardCurrency)),
            backend.Change("take_reward", new { reward_id = chestId })
        );
        backend.Refused("take_reward", new { reward_id = chestId });
    }

    [Fact]
    public void The_guest_leaves_with_her_event_unless_all_her_dates_were_won()
    {
        using var backend = new TestBackend(Preset.MidGame);
        SpecialEventStatus Status() => backend.Profile.json_data!.borrow_girl_event![1].status;
        for (int date = 0; date < 3; date++)
            backend.Date(girl: 9);
        // The fourth date starts while the event is still running and is finished only after it
        // has closed.
        backend.Do("start_game", new { match_id = "last-minute", girl_id = 9 });

        backend.Wait(days: 2);
        // The ending is still accepted and counts: she comes back at level 4 below. It does not
        // bring her back early, though.
        backend.Do("complete_game", TestBackend.Ending("last-minute", girl: 9));
        Assert.Equal(
            (GirlState.Locked, SpecialEventStatus.Hidden),
            (backend.Profile.Girl(9).available_status, Status())
        );
        backend.Refused("start_game", new { match_id = "gone", girl_id = 9 });

        backend.Wait(days: 5);
        Assert.Equal((4, SpecialEventStatus.InProgress), (backend.Profile.Girl(9).dating_level, Status()));
        // The fifth win is her last and completes the event, so she can still be dated two days
        // later, when the event has closed.
        backend.Date(girl: 9);
        Assert.Equal(SpecialEventStatus.Completed, Status());

        backend.Wait(days: 2);
        backend.Date(girl: 9);
    }

    [Fact]
    public void The_cross_promotion_pays_a_photo_that_takes_no_gallery_space()
    {
        using var backend = new TestBackend(Preset.MidGame);
        int photos = backend.Profile.player_photo!.Count;

        var diff = backend.Do("complete_cross_promo_game", new { project_type = ProjectType.Sorrelin });

        Assert.Equal((true, 0), (diff.HasPhoto(75), diff.json_data!.cross_promo_id));
        backend.Refused("complete_cross_promo_game", new { project_type = ProjectType.Sorrelin });
        int next = backend.Date(girl: 2).photos.Single().photo_id;
        // The next photo takes the place right after the earlier ones. Had photo 75 been counted,
        // this would be photos + 2.
        Assert.Equal(photos + 1, backend.Profile.player_photo![next].getting_order);
    }

    [Fact]
    public void Dungeon_levels_are_unlocked_and_cleared_in_order_down_to_their_chests()
    {
        // The crystals pay for the forced parts and extra turns of the whole descent.
        using var backend = new TestBackend(Preset.MidGame.WithDungeonEvent(), game => game.Player.Crystals = 9999);
        DungeonLevelState StateOf(int level) => backend.Profile.json_data!.dungeon_event![1].levels![level].status;
        Assert.Contains(backend.Date(girl: 1).items, drop => drop.item_id == ItemId.Glowstone);
        Assert.Equal((DungeonLevelState.Locked, DungeonLevelState.NotAvaliable), (StateOf(4), StateOf(22)));
        // Level 1 has not been cleared, so even a forced payment cannot open a part of level 2.
        backend.Refused(
            "unlock_dungeon_level_part",
            new
            {
                event_id = 1,
                level_id = 2,
                part_id = 21,
                is_force = true,
            }
        );

        // The levels are played as the content lists them, so that order has to be the order in
        // which they unlock.
        foreach (var (level_id, level) in backend.Content.dungeon_event![1].levels)
        {
            // One object serves the start, the extra turns and the ending, with a match id of its
            // own for each level.
            var match = new
            {
                event_id = 1,
                level_id,
                match_id = $"cave-{level_id}",
                is_win = true,
                score_count = level.score,
            };
            backend.Wait(minutes: 20);
            // The level cannot be started until its parts are unlocked by the loop below.
            backend.Refused("start_dungeon_event_game", match);
            foreach (int part_id in level.unlock_conditions.Keys)
                backend.Do(
                    "unlock_dungeon_level_part",
                    new
                    {
                        event_id = 1,
                        level_id,
                        part_id,
                        is_force = true,
                    }
                );
            backend.Do("start_dungeon_event_game", match);
            // The price is 9 on each level, because the rise with repeated purchases belongs to a
            // single match.
            Assert.Equal((0, -9), backend.Change("dungeon_event_buy_extra_turns", match));
            // A claimed win with a score of 1 is refused, while the same match with the level's
            // own score is accepted next.
            backend.Refused("complete_dungeon_event_game", match with { score_count = 1 });
            backend.Do("complete_dungeon_event_game", match);
            // The repeat must be accepted without paying twice, or there would be more than ten
            // rewards at the end.
            backend.Do("complete_dungeon_event_game", match);
        }

        Assert.Equal(
            (10, SpecialEventStatus.Completed),
            (backend.Profile.rewards!.Count, backend.Profile.json_data!.dungeon_event![1].status)
        );
    }
}
