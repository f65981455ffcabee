/*
 * Covers what the player is given: quest rewards, the daily calendar, gacha prizes and rewards for
 * watching videos. The common thread is that a reward is paid once, or a limited number of times,
 * until the clock moves on. Tests therefore claim, claim again through Refused, and call Wait to
 * move the backend's manual clock. Time stands still between those calls, so the waits add up
 * exactly.
 */
using Qeth.Dev;
using Qeth.Protocol;
using static Qeth.Protocol.QuestCompleteState;

namespace Qeth.Tests.Backend;

public class RewardTests
{
    [Fact]
    public void A_paid_story_quest_opens_the_next_and_counts_once_toward_the_finale()
    {
        using var backend = new TestBackend();
        var report = new { goal_id = 1, goal_progress = 1 };
        backend.Do("update_quest_goal", report);
        // Reports add up: one report of 1 is not enough for goal 1, and the same report sent again
        // completes it.
        backend.Refused("take_quest_reward", new { quest_id = 1 });
        backend.Do("update_quest_goal", report);

        Assert.Equal(4, backend.Ask<SRITakeQuestReward>("take_quest_reward", new { quest_id = 1 }).new_quest_id);
        // Taking the reward of quest 1 already counts toward goal 35. The client reports it as
        // well, and the progress checked below must still be 1, not 2.
        backend.Do("update_quest_goal", new { goal_id = 35, goal_progress = 1 });

        var profile = backend.Profile;
        Assert.Equal((500, CompleteAndTakeReward, InProgress), (profile.Money, profile.Quest(1), profile.Quest(4)));
        Assert.Equal(1, profile.player_quest![35].goals[35].current_progress);
        backend.Refused("take_quest_reward", new { quest_id = 1 });
    }

    [Fact]
    public void Daily_quests_add_up_to_the_main_one_and_begin_again_the_next_day()
    {
        using var backend = new TestBackend(Preset.AfterTutorial);
        foreach (int id in new[] { 61, 62, 63, 64 })
        {
            // The main quest is tried before each of the four is paid, so it is refused even with
            // three of them done. Goal and quest share an id here, and a daily quest names no
            // successor.
            backend.Refused("take_quest_reward", new { quest_id = 60 });
            backend.Do("update_quest_goal", new { goal_id = id, goal_progress = 3 });
            Assert.Null(backend.Ask<SRITakeQuestReward>("take_quest_reward", new { quest_id = id }).new_quest_id);
        }
        // No progress was reported for quest 60 itself; paying the other four completed it.
        Assert.Equal((0, 10), backend.Change("take_quest_reward", new { quest_id = 60 }));

        backend.Wait(days: 1);

        // The first action of the new day carries the renewed quests in its own diff, so no
        // separate request is needed to see them.
        var renewed = backend.Do("start_game", new { match_id = "a", girl_id = 1 });
        Assert.Equal((InProgress, 0), (renewed.Quest(60), renewed.player_quest![61].goals[61].current_progress));
    }

    [Fact]
    public void The_calendar_pays_one_day_at_a_time_and_ends_with_girl_4()
    {
        using var backend = new TestBackend(Preset.AfterTutorial);
        List<(int, int)> paid = [];
        for (int day = 1; day <= 7; day++)
        {
            // Checked before each claim, the seventh included, so girl 4 can only come with the
            // last day's reward.
            Assert.Equal(
                (day, GirlState.Locked),
                (backend.Profile.daily_reward_next_day, backend.Profile.Girl(4).available_status)
            );
            paid.Add(backend.Change("take_daily_reward", new { @double = day == 2 }));
            backend.Refused("take_daily_reward", new { });
            // Ten days pass after day 3, and the next claim must still be day 4: missed days are
            // neither skipped nor do they restart the calendar.
            backend.Wait(days: day == 3 ? 10 : 1);
        }

        // Days with (0, 0) change neither money nor crystals; the seventh brings the girl instead.
        // With the calendar finished, no next reward time is left, and a further claim is refused
        // although a day has passed.
        Assert.Equal([(200, 0), (0, 20), (0, 0), (500, 0), (0, 20), (0, 0), (0, 0)], paid);
        Assert.Equal(
            (GirlState.Avaliable, null),
            (backend.Profile.Girl(4).available_status, backend.Profile.time_to_next_reward)
        );
        backend.Refused("take_daily_reward", new { });
    }

    [Fact]
    public void The_answer_that_brings_a_girl_ends_the_offer_of_her_pack()
    {
        const int herPromo = 3;
        using var backend = new TestBackend(Preset.MidGame);
        Assert.Contains(herPromo, backend.Profile.player_promo!.Keys);

        var changes = backend.Do("roll_gacha", new { times = 10, is_force = true });

        // The offer must be gone in the roll's own answer, not just in a profile fetched later.
        Assert.DoesNotContain(herPromo, changes.player_promo!.Keys);
    }

    [Fact]
    public void The_gacha_is_free_every_eight_hours_and_gives_each_unique_prize_once()
    {
        using var backend = new TestBackend(Preset.AfterTutorial, game => game.Player.Crystals = 9999);
        // The time is given as seconds still to wait, 28800, not as a moment on the clock.
        Assert.Equal(8 * 3600, backend.Do("roll_gacha", new { times = 1 }).gacha_roll_next_time);
        backend.Refused("roll_gacha", new { times = 1 });
        // Exactly 480 minutes are enough, so the end of the waiting time counts as free.
        backend.Wait(minutes: 8 * 60);
        Assert.Equal((0, 0), backend.Change("roll_gacha", new { times = 1 }));

        using var spender = new TestBackend(Preset.AfterTutorial, game => game.Player.Crystals = 9999);
        // Thirty rolls of ten draw 300 prizes; at 69 crystals a roll that is 2070 of the 9999.
        // ToList is essential: the query is lazy, and each later pass over it would otherwise send
        // the rolls again.
        var drawn = Enumerable
            .Range(0, 30)
            .SelectMany(_ => spender.Ask<SRIRollGatcha>("roll_gacha", new { times = 10, is_force = true }).rewards!)
            .Select(reward => spender.Content.gacha_rewards![reward.reward_id])
            .ToList();

        var profile = spender.Profile;
        Assert.Contains(drawn.Take(10), prize => prize.type == GatchaRewardType.Girl);
        // Single fails both when a unique prize is missing from the draws and when it appears
        // twice.
        Assert.All(
            spender.Content.gacha_rewards!.Values.Where(prize => prize.is_unique),
            prize => Assert.Single(drawn, prize)
        );
        // This equality relies on a preset that starts without the item and on each such prize
        // delivering one.
        Assert.Equal(drawn.Count(prize => prize.parameter == ItemId.Smile), profile.Count(ItemId.Smile));
        Assert.True(
            profile.HasPhoto(73) && profile.HasPhoto(76) && profile.Girl(9).available_status != GirlState.Locked
        );
    }

    [Fact]
    public void A_video_doubles_a_win_or_refunds_a_loss_once()
    {
        using var backend = new TestBackend(Preset.AfterTutorial);
        const string Double = "add_additional_currency_for_win_and_ads";
        backend.Date(girl: 2);
        // A win gives no right to an energy refund. The bonus must match the win as well: 101 is
        // refused, 100 is accepted, and then only once.
        backend.Refused("add_energy", new { value = 4 });
        backend.Refused(Double, new { count = 101 });
        Assert.Equal((100, 0), backend.Change(Double, new { count = 100 }));
        backend.Refused(Double, new { count = 100 });

        backend.Date(girl: 2, win: false);
        var refund = backend.Do("add_energy", new { value = 4 });
        Assert.Equal((16, 2L), (refund.Energy, refund.json_data!.lose_refill_energy_count));
        backend.Refused("add_energy", new { value = 4 });

        backend.Do("purchase_item", new { item_id = ItemId.Luck, count = 1 });
        backend.Refused("purchase_item", new { item_id = ItemId.Luck, count = 1 });
    }

    [Fact]
    public void Prize_and_energy_videos_run_out_until_the_next_day()
    {
        // Starting from zero energy lets the final 5 be read as five videos of 1 each.
        using var backend = new TestBackend(Preset.AfterTutorial, game => game.SetEnergy(0));
        for (int video = 0; video < 5; video++)
        {
            var before = backend.Profile;
            var prize = backend.Ask<SRIGetVideoReward>("take_video_reward", new { reward_group = 0 }).reward!;
            var after = backend.Profile;
            // The prize may be in either currency, so its type decides which balance must have
            // grown by its count.
            Assert.Equal(
                prize.count,
                prize.reward_type == VideoRewardType.SoftCurrency
                    ? after.Money - before.Money
                    : after.Crystals - before.Crystals
            );
            backend.Do("add_energy", new { value = 1 });
        }

        // The two kinds of video have separate limits of five, and a sixth of either is refused.
        backend.Refused("take_video_reward", new { reward_group = 0 });
        backend.Refused("add_energy", new { value = 1 });
        Assert.Equal((5, false), (backend.Profile.Energy, backend.Profile.allow_show_video_reward));
        backend.Wait(days: 1);
        // The counter holds what is left, not what was used: it is back at 5 on the new day.
        Assert.Equal(
            (5L, true),
            (backend.Profile.json_data!.ads_refill_energy_count, backend.Profile.allow_show_video_reward)
        );
    }
}
