/*
 * Checks the rules that surround a girl (gifts, answers, facts, outfits, upgrade tracks and zones)
 * by sending actions over HTTP and comparing what the player has before and after. A test starts
 * its own backend from a preset, and the `using` stops it at the end. Change gives the (money,
 * crystals) difference around an accepted action, Do gives the changes carried by the answer, and
 * Refused demands an error and an untouched profile. Steps within a test build on the state left
 * by earlier ones, so their order matters.
 */
using Qeth.Dev;
using Qeth.Protocol;

namespace Qeth.Tests.Backend;

public class GirlTests
{
    [Fact]
    public void Gifts_raise_what_her_answers_and_dates_pay_and_a_fact_pays_once()
    {
        using var backend = new TestBackend(Preset.MidGame);
        backend.Do("unlock_girl_gift", new { girl_id = 1, gift_id = 14 });
        int asked = backend.Content.question.Values.First(question => question.girl_id == 1).id;
        // A fact travels in the same question_id field as an ordinary question; is_fact alone
        // tells the two apart.
        static object Answer(int question_id, bool is_correct, bool is_fact = false) =>
            new
            {
                girl_id = 1,
                question_id,
                is_correct,
                is_fact,
            };

        Assert.Equal((3, 0), backend.Change("complete_dialog", Answer(asked, is_correct: false)));
        // The same question is answered again: the wrong try paid 3 and did not use it up, and the
        // counter below reads 1 because the wrong try was not counted.
        Assert.Equal((15, 0), backend.Change("complete_dialog", Answer(asked, is_correct: true)));
        Assert.Equal(1, backend.Profile.Girl(1).correct_answer_counter);
        Assert.Equal(125, backend.Date(girl: 1).soft);

        backend.Do("open_girl_fact", new { girl_id = 1, fact_id = 3 });
        Assert.Equal((45, 0), backend.Change("complete_dialog", Answer(3, is_correct: true, is_fact: true)));
        backend.Refused("complete_dialog", Answer(3, is_correct: true, is_fact: true));
        Assert.Contains(backend.Profile.player_girl_fact!.Values, fact => fact is { girl_id: 1, girl_fact_id: 3 });
    }

    [Fact]
    public void Her_last_super_date_earns_her_second_outfit_once()
    {
        using var backend = new TestBackend(Preset.MidGame, game => game.WinDates(girlId: 1, dates: 5, superDates: 3));
        // Single also requires that girl 1 has exactly one goal of this type.
        var goal = backend.Content.girl[1].affections!.Values.Single(goal => goal.type == AffectionType.SuperDate);
        var before = backend.Profile;

        backend.Do("take_affection_reward", new { affection_id = goal.id });

        var after = backend.Profile;
        Assert.All(
            goal.rewards!,
            reward => Assert.Equal(before.Count(reward.item_id) + reward.count, after.Count(reward.item_id))
        );
        // Wearing outfit 201 is accepted after the reward, which shows that the outfit really
        // reached the player.
        Assert.Equal(201, backend.Do("save_outfit", new { girl_id = 1, item_id = 201 }).Girl(1).current_outfit_id);
        backend.Refused("take_affection_reward", new { affection_id = goal.id });
    }

    [Fact]
    public void An_upgrade_track_takes_its_items_level_by_level_up_to_its_top()
    {
        using var backend = new TestBackend(Preset.MidGame, game => game.SetItem("seashell", 7));
        static object Red(bool is_force) =>
            new
            {
                girl_id = 1,
                gem_id = 1,
                is_force,
            };

        backend.Do("upgrade_girl_skill", Red(is_force: false));
        backend.Do("upgrade_girl_skill", Red(is_force: false));
        // Seven seashells cover two levels but not the third. Forcing it takes 15 crystals and
        // leaves no seashells, and the next forced request is refused because three levels are the
        // top.
        backend.Refused("upgrade_girl_skill", Red(is_force: false));
        Assert.Equal((0, -15), backend.Change("upgrade_girl_skill", Red(is_force: true)));
        backend.Refused("upgrade_girl_skill", Red(is_force: true));

        Assert.Equal(0, backend.Profile.Count(ItemId.Seashell));
        // Progress is 3 for the three accepted upgrades; the two refused requests left no trace.
        Assert.Equal(
            3,
            backend.Profile.player_girl_affection!.Values.Single(goal => goal.affection_id == 13).current_progress
        );
    }

    [Fact]
    public void A_zone_opens_on_its_conditions_with_its_girl_and_then_earns()
    {
        using var backend = new TestBackend(Preset.AfterTutorial);
        var zone = new { zone_id = 2 };
        for (int date = 0; date < 3; date++)
            backend.Date(girl: 1, win: false);
        // Three lost dates with girl 1 are not enough, and one won date with girl 2 completes the
        // conditions.
        backend.Refused("unlock_zone", zone);
        backend.Date(girl: 2);

        var diff = backend.Do("unlock_zone", zone);

        Assert.True(diff.player_zone![2].is_available);
        Assert.Equal(
            (GirlState.Avaliable, ZoneType.Zone2),
            (diff.Girl(3).available_status, diff.Girl(3).current_zone_id)
        );
        backend.Wait(minutes: 29);
        backend.Refused("get_zone_revenue", zone);
        // The waits add up to 229 minutes since the opening. Collecting then starts the earning
        // afresh, so an immediate second request is refused.
        backend.Wait(minutes: 200);
        Assert.Equal((100, 0), backend.Change("get_zone_revenue", zone));
        backend.Refused("get_zone_revenue", zone);
    }
}
