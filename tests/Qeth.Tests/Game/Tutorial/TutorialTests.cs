/*
 * Plays the tutorial lessons in a booted game, by tapping as a player would or by letting a Pupil
 * follow the instructions. Boot starts from a profile that has finished the tutorial except for
 * the lessons named, so a test meets just those. WaitForStage then brings it to a known stage, and
 * Reports counts the completions sent to the server, which tells a finished lesson from an
 * abandoned one. The running lesson and stage are shared state in TutorialManager.Instance, so
 * each test boots its own player and disposes of it.
 */
using System.Numerics;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Core;
using Qeth.Game.Data;
using Qeth.Game.Tutorials;
using Qeth.Game.UI;
using Qeth.Protocol;
using static Qeth.Protocol.TutorialType;

namespace Qeth.Tests.Tutorials;

public sealed class TutorialTests
{
    /// <summary>
    /// Looked up on each use, so a test never holds on to an instance from before its own boot.
    /// </summary>
    static TutorialManager Director => TutorialManager.Instance;

    [Fact]
    public void The_database_has_every_lesson_that_the_game_asks_for_with_unbroken_stages_and_known_texts()
    {
        using var player = Boot();
        var lessons = TutorialDatabase.Data.Tutorials;

        // Types below Match3StartMatch are not required to have a lesson.
        Assert.All(
            Enum.GetValues<TutorialType>().Where(type => type >= Match3StartMatch),
            type => Assert.Contains(lessons, lesson => lesson.Type == type)
        );
        Assert.Equal(
            FinishTutorial,
            lessons.Where(lesson => lesson.Category == TutorialCategory.UI).MaxBy(lesson => lesson.Order)!.Type
        );
        foreach (var lesson in lessons)
        {
            // Orders must run 0, 1, 2 and so on without a gap or a repeat.
            Assert.Equal(Enumerable.Range(0, lesson.Stages.Count), lesson.Stages.Select(stage => stage.Order));
            // A text that still contains girl_1_ is taken for a key that found no translation.
            Assert.All(
                lesson.Stages,
                stage => Assert.DoesNotContain("girl_1_", Locale.Get(stage.TutorialLocalizationKeys[0]))
            );
        }
    }

    [Fact]
    public void A_player_who_taps_and_drags_all_over_the_screen_cannot_get_a_lesson_off_its_screen()
    {
        using var player = Player.Boot(new() { Language = LocalizationLanguage.Russian });
        // The fixed seed repeats the same gestures on every run, so a failure can be reproduced.
        var (pupil, random) = (new Pupil(player), new Random(1));
        Vector2 Anywhere() => (new Vector2(random.NextSingle(), random.NextSingle()) - Anchor.Centre) * Screen.Size;

        while (Director.HaveUncompletedTutorial())
        {
            pupil.PlayUntil(() => Director.IsTutorialActive);
            for (var gestures = 0; Director.IsTutorialActive; gestures++)
            {
                // Turns a lesson that can no longer be finished into a failure instead of an
                // endless loop.
                Assert.True(gestures < 3000);
                // The prompt is what a stage falls back on when its lit button has gone, so seeing
                // it here means that the stray gestures broke the stage.
                if (Director.CurrentStage is { CompleteType: not TutorialStageCompleteType.Step } stage)
                    Assert.False(player.Sees("tutorial_prompt"), $"{stage.Id} has lost its button");
                Assert.Empty(player.TextFaults());

                var hand = player.FindAll<TutorialHand>().FirstOrDefault()?.WorldPosition ?? Anywhere();
                // In every twenty gestures one taps the hand, which moves the lesson on, three
                // drag away from it and sixteen tap at random. When no hand is shown, a random
                // spot stands in for it.
                if (gestures % 20 == 0)
                    player.TapAt(hand);
                else if (gestures % 5 == 0)
                    player.Drag([hand, Anywhere()]);
                else
                    player.TapAt(Anywhere());
            }
        }

        var store = StaticData.Data;
        // The stray taps must not have bought or played more than the lessons themselves lead to.
        Assert.Equal((2, 1), (store.FindGirl(1)!.CurrentDate, store.FindGirl(1)!.Gifts.Count(gift => gift.Owned)));
    }

    [Fact]
    public void Requests_wait_their_turn_a_lesson_already_given_sends_the_queue_round_and_each_is_given_and_reported_once()
    {
        using var player = Boot(Match3DestroyHearts, Match3DestroyBaseGems, Match3AppearPlusTurnGem);
        player.AllowError("does not found in tutorial's list");
        TutorialType[] requests =
        [
            Match3DestroyHearts,
            Match3DestroyBaseGems,
            Match3DestroyBaseGems,
            Match3AppearPlusTurnGem,
            FirstMap,
            FirstMap,
            FlirtTutorial,
        ];
        Array.ForEach(requests, Director.StartTutorial);

        List<TutorialType> given = [];
        new Pupil(player) { OnStage = _ => given.Add(Director.CurrentTutorialType) }.PlayUntilFree();
        // Completions reach the server after the lesson has ended on screen, so they must arrive
        // before they are counted.
        player.WaitForServer();

        // Seven requests give three lessons, because repeats and lessons finished before the boot
        // are dropped. The order is not that of the requests: Match3DestroyBaseGems was asked for
        // second but comes last.
        Assert.Equal([Match3DestroyHearts, Match3AppearPlusTurnGem, Match3DestroyBaseGems], given);
        Assert.Equal(3, Reports(player));
    }

    [Fact]
    public void Only_the_lit_button_ends_an_action_stage_and_afterwards_it_is_an_ordinary_button()
    {
        using var player = Boot(NewGirlVisit);
        WaitForStage(player, TutorialStageType.DateGirl0);
        player.Wait(3);
        // Opening another page and coming back is not the action asked for, so the stage must
        // hold.
        player.TapAt(player.WaitFor("page_Shop").WorldRect.Centre);
        player.Back();
        Assert.Equal(TutorialStageType.DateGirl0, Director.CurrentStageType);

        var portrait = player.WaitFor("map_girl_2");
        player.Tap(portrait);
        Director.StartNextTriggeredTutorialStage(TutorialStageType.GirlInfo1);
        player.Wait(0.3f);
        // In the short lead-in to the next stage the portrait has lost its raised sorting order
        // and no overlay is up yet, but the interface is already locked against stray taps.
        Assert.Equal((null, null, true), (portrait.SortingOrder, Director.Overlay, UIManager.Instance.IsLocked));

        player.Tap("UIVisitGirlPopup/visit");
        player.Tap("UIDialogWindow/back");
        // The lesson is over, so this tap merely opens the popup again and must not add a second
        // report.
        player.Tap(portrait);
        player.Tap("UIVisitGirlPopup/close");
        player.WaitForServer();
        Assert.Equal(1, Reports(player));
    }

    [Fact]
    public void A_stage_whose_lit_button_has_gone_offers_a_tap_to_go_on_and_that_tap_ends_it()
    {
        using var player = Boot(NewGirlVisit);
        WaitForStage(player, TutorialStageType.DateGirl0);
        // While the lit button is still there, a tap to go on has no effect.
        player.Tap("tutorial_next");
        Assert.Equal(TutorialStageType.DateGirl0, Director.CurrentStage?.Id);

        player.WaitFor("map_girl_2").Active = false;
        player.WaitFor("tutorial_prompt");
        player.Tap("tutorial_next");

        // The stage has ended but the lesson has not: it is waiting for its next stage.
        Assert.Null(Director.CurrentStage);
        Assert.True(Director.IsTutorialActive);
    }

    [Fact]
    public void A_stage_whose_screen_never_comes_is_not_shown_over_another_and_its_lesson_starts_afresh_later()
    {
        using var player = Boot(NewGirlVisit);
        WaitForStage(player, TutorialStageType.DateGirl0);
        player.Tap("map_girl_2");
        // Closes the popup on which the next stage would appear. The interface must be free again
        // after one step, or the player would be stuck.
        UIPopupManager.Instance.HideAll();
        player.Step();
        Assert.False(UIManager.Instance.IsLocked);

        // Long enough for the manager to give up waiting. The lesson is then neither active nor
        // reported, so it still counts as uncompleted and can start again from its first stage.
        player.Wait(12);
        Assert.Equal((false, null), (Director.IsTutorialActive, Director.Overlay));
        Assert.True(Director.HaveUncompletedTutorial());
        Assert.Equal(0, Reports(player));

        player.OpenPage(UIMainMenuButtonType.Shop);
        player.JumpToGirl(2);
        player.Tap("UIDialogWindow/back");
        WaitForStage(player, TutorialStageType.DateGirl0);
    }

    [Fact]
    public void A_lesson_is_announced_once_its_first_stage_has_begun_and_its_stage_is_known_during_the_lead_in()
    {
        using var player = Boot(Match3DestroyHearts);
        List<TutorialStageType> announced = [];
        // The handler notes the stage at the moment of the announcement, which shows that
        // listeners can already rely on CurrentStageType while the overlay is still missing.
        Director.OnTutorialStarted.Subscribe(Director, _ => announced.Add(Director.CurrentStageType));

        Director.StartTutorial(Match3DestroyHearts);
        player.WaitUntil(() => announced.Count > 0);
        Assert.Equal([TutorialStageType.DestroyKirvaneGem], announced);
        Assert.Equal((null, true), (Director.Overlay, UIManager.Instance.IsLocked));

        new Pupil(player).PlayUntilFree();
        // CurrentStageType keeps its last value after the lesson, so IsTutorialActive is what
        // tells whether one is running.
        Assert.Equal(
            (false, TutorialStageType.DestroyKirvaneGem),
            (Director.IsTutorialActive, Director.CurrentStageType)
        );
    }

    [Fact]
    public void A_lesson_without_stages_ends_at_once_and_frees_the_interface_that_was_locked_for_it()
    {
        using var player = Boot(Match3DestroyHearts);
        TutorialDatabase.Data.Tutorials.Find(lesson => lesson.Type == Match3DestroyHearts)!.Stages.Clear();
        // Stands for a caller that locks the interface before asking for a lesson. With no stage
        // to release it, the manager has to do so itself, and it still reports the lesson once.
        UIManager.Instance.LockUI(true);

        Director.StartTutorial(Match3DestroyHearts);
        player.WaitUntil(() => !Director.IsTutorialActive);

        Assert.False(UIManager.Instance.IsLocked);
        player.WaitForServer();
        Assert.Equal(1, Reports(player));
    }

    [Theory]
    [InlineData(UpgradeUserSkill)]
    [InlineData(GirlGift)]
    public void A_purchase_that_was_made_before_a_restart_is_not_asked_for_again(TutorialType lesson)
    {
        using var player = Boot(lesson);

        new Pupil(player).PlayUntil(() => Reports(player) == 1);

        // The profile already holds the purchase and lacks just the lesson's completion, so the
        // lesson must finish without sending either action and charging twice.
        Assert.Empty(player.Actions.Intersect([ActionNames.UpgradeUserSkill, ActionNames.UnlockGirlGift]));
    }

    [Fact]
    public void A_warning_lies_over_a_lesson_and_a_reload_starts_the_lesson_afresh()
    {
        using var player = Boot(NewGirlVisit);
        WaitForStage(player, TutorialStageType.DateGirl0);
        var info = new InformPopupInfo("warning", "server_connection_problem");
        // Confirming reloads the game in the middle of a stage. The old step must vanish with it,
        // and the lesson must come back at its first stage with the portrait open to taps.
        UIPopupManager.Instance.ShowPopup(UIpopupType.InformPopup, info, confirm: _ => MainInterface.Instance.ReInit());

        player.Tap("UIInformPopup/confirm");

        Assert.False(player.Sees<UITutorialStep>());
        WaitForStage(player, TutorialStageType.DateGirl0);
        Assert.True(player.CanTap("map_girl_2"));
    }

    [Fact]
    public void The_help_shows_the_one_page_whose_dot_was_tapped()
    {
        using var player = Boot();
        UIPopupManager.Instance.ShowPopup(UIpopupType.TutorialPopup);
        Assert.True(player.Reads(Locale.Get("help_chains_title")));

        player.Tap("help_bombs");

        // Exactly one page may remain, and its dot must be the very element that was tapped.
        Assert.Equal(player.WaitFor("help_bombs"), Assert.Single(player.FindAll<UITutorialPage>()).Dot);
    }

    /// <summary>
    /// Called without arguments, it leaves no lesson to be given.
    /// </summary>
    static Player Boot(params TutorialType[] lessonsAhead) =>
        Player.Boot(new() { Profile = Preset.AfterTutorial.Without(lessonsAhead) });

    /// <summary>
    /// CurrentStage is null between stages, which just keeps the wait going.
    /// </summary>
    static void WaitForStage(Player player, TutorialStageType stage) =>
        player.WaitUntil(() => Director.CurrentStage?.Id == stage);

    /// <summary>
    /// Counts completions of all lessons together, so a test that boots with several expects their
    /// sum.
    /// </summary>
    static int Reports(Player player) => player.Actions.Count(action => action == ActionNames.CompleteTutorialStep);
}
