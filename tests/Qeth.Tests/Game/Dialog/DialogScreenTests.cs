/*
 * Plays the dialog screen through a booted player: the opening, the date buttons, energy, facts
 * and the rewards for answers. Tests of unusual stages replace the dialog tables with a few stages
 * of their own through ParseDialogStages, then enter them by jumping to a girl with the stage's
 * old_id. What they check is the state a player is left in, above all that a dialog which cannot
 * go on still offers a way out. The reward test at the end needs no player, only data objects.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Dialog;
using Qeth.Game.Match3;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Dialog;

public class DialogScreenTests
{
    [Fact]
    public void The_opening_pays_nothing_and_its_warning_returns_until_it_is_confirmed()
    {
        using var player = Player.Boot();
        // Read before the dialog is played, so that a reward paid along the way would show in the
        // comparison.
        var money = Maindata.Current.SoftCurrency;
        player.PlayDialog();
        Assert.Equal(money, Maindata.Current.SoftCurrency);

        player.Tap("UIInformPopup/close");
        // Closing the warning does not count as an answer: the interface stays locked, and the tap
        // on confirm that follows works only because the popup has come back.
        Assert.True(UIManager.Instance.IsLocked);
        player.Tap("UIInformPopup/confirm", seconds: 2);
        Assert.Equal(MatchGameMode.FirstGame, Match3Data.Current.GameMode);
        Assert.Equal(1, Prefs.GetInt("setnsetive_content"));
    }

    [Fact]
    public void A_first_talk_answered_with_no_zone_chosen_is_reported_in_her_own_zone()
    {
        using var player = Player.Boot();
        var answers = player.ReadDialog();
        var girl = Maindata.Current.SelectedGirl!;
        // Cleared after the dialog has been read up to its answers and before one is given, so the
        // report has to take the zone from the girl.
        Maindata.Current.SelectedZone = null;

        player.Answer(answers[0]);
        player.WaitForServer();

        var report = Assert.Single(player.Requests, request => request.Body?.Contains("talk_girl") == true);
        // The trailing \\D demands that the number ends there; otherwise zone 1 would also be
        // found in 12.
        Assert.Matches($"zone_id[^:]*:{(int)girl.CurrentZone}\\D", report.Body);
        player.PlayDialog();
        Assert.True(player.Sees<UIInformPopup>());
    }

    [Fact]
    public void Shown_again_at_once_the_screen_replays_nothing_and_its_buttons_work()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        player.JumpToGirl(2, "open_fact_dialog");
        player.PlayDialog();
        player.Tap("UIDialogWindow/back");

        // Called straight after leaving, with no dialog played in between. The date button must
        // react at once, which it could not do if the dialog were running again.
        DialogGameplayManager.Instance.ShowDialogScreen();
        player.Tap("UIDialogWindow/date");
        Assert.True(player.Sees<UIStartMatchPopup>());
    }

    [Fact]
    public void A_first_date_that_cannot_be_paid_for_leads_back_to_the_map()
    {
        // 3 points are one too few: a date takes 4, as the rows for the date buttons show. The
        // dialog ends in a date, so it has to lead to the map and not to a match popup.
        using var player = Player.Boot(new() { Profile = Preset.MidGame.With(game => game.SetEnergy(3)) });
        player.JumpToGirl(2, "girl_2_sd");
        player.PlayDialog();
        Assert.True(player.Sees<UIMainMenuWindow>());
        Assert.False(player.Sees<UIStartMatchPopup>());
    }

    /// <summary>
    /// Both energies have their limit between 3 and 4. In the second row the player has 3 and is
    /// too tired, in the third the girl has 3, and in the last 4 and 4 are enough for both buttons.
    /// The first row has enough energy on both sides but is two won dates short of a super date.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 16, "date", "super_date_inactive", "Dates to win before a super date: 2")]
    [InlineData(1, 3, 16, "date_inactive", "super_date_inactive", "You are too tired")]
    [InlineData(1, 10, 3, "date_inactive", "super_date_inactive", "She is tired")]
    [InlineData(1, 4, 4, "date", "super_date", "SUPER DATE")]
    public void The_date_buttons_follow_her_dates_and_both_energies(
        int girlId,
        int energy,
        int herEnergy,
        string dateFace,
        string superDateFace,
        string response
    )
    {
        var profile = Preset.MidGame.With(game =>
        {
            game.SetEnergy(energy);
            game.SetGirlEnergy(girlId, herEnergy);
        });
        using var player = Player.Boot(new() { Profile = profile });
        player.JumpToGirl(girlId);
        Assert.True(player.CanTap(dateFace));
        // The super date button is tapped even with its inactive face, because an inactive button
        // still answers with the reason.
        player.Tap(superDateFace);
        Assert.True(player.Reads(response));
    }

    [Fact]
    public void A_video_gives_her_one_point_of_energy_once()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame.With(game => game.SetGirlEnergy(1, 3)) });
        player.JumpToGirl(1);
        player.Tap("refill_girl_energy");
        player.Tap("UIAdsOfferPopup/video");
        // With 3 points the button shows date_inactive, so waiting for the date face means waiting
        // for the extra point. The long limit leaves time for the video.
        player.WaitFor("UIDialogWindow/date", seconds: 60);
        player.WaitForServer();
        Assert.Equal(4, Maindata.Current.SelectedGirl!.CurrentEnergy);
    }

    [Fact]
    public void Stages_that_the_scripts_do_not_use_yet_are_played_from_newly_imported_content()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        // A short chain: 1 changes the background and goes on by itself, 2 waits for a click, and
        // 3 is a game whose parameter names no mode. Stage 3 points back to 1, so skipping over it
        // would change the current stage and be noticed.
        var stages = new Table<SRIStaticDataDialogStage>
        {
            [1] = new()
            {
                id = 1,
                old_id = "new",
                type = StageType.BackgroundChange,
                parameter = "zone_4_background",
                next_stage_id = 2,
            },
            [2] = new()
            {
                id = 2,
                type = StageType.WaitForClick,
                next_stage_id = 3,
            },
            [3] = new()
            {
                id = 3,
                type = StageType.Game,
                parameter = "lacks_its_mode",
                next_stage_id = 1,
            },
        };
        DialogDatabase.Data.ParseDialogStages(new(), stages);
        player.AllowError("can't be played");

        var window = player.JumpToGirl(1, "new");
        Assert.Same(Art.Sprite("zone_4_background"), window.Find<Image>()!.Sprite);
        player.Tap("skip");
        // The dialog stops on the unplayable stage itself, with neither the skip button nor a
        // popup left on the screen.
        Assert.Equal(3, DialogGameplayManager.Instance.CurrentDialogStage!.Id);
        Assert.False(player.Sees("skip") || player.Sees<UIBasePopup>());
    }

    [Fact]
    public void Her_facts_are_offered_each_by_its_own_answer_and_with_none_left_the_dialog_goes_on()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        var stages = new Table<SRIStaticDataDialogStage>
        {
            [1] = new()
            {
                id = 1,
                old_id = "asks",
                type = StageType.UserQuestion,
                next_stage_id = 2,
            },
            [2] = new() { id = 2, type = StageType.WaitForClick },
        };
        DialogDatabase.Data.ParseDialogStages(new(), stages);
        // Two facts that could be told apart only by their place.
        var girl = StaticData.Data.Girls.First(girl => UIAnswerGroup.UnopenedFacts(girl).Count() >= 2);
        var (first, second) = UIAnswerGroup.UnopenedFacts(girl).ToList() is [var a, var b, ..] ? (a, b) : default;
        // With equal answer keys the two facts can't be told apart by text, so the right one is
        // opened only if the choice is carried by position.
        second.AnswerToOpenFactKey = first.AnswerToOpenFactKey;

        player.JumpToGirl(girl.Id, "asks");
        // The index is taken from the same list that the answers are built from, at the moment of
        // the tap, so it points to the second fact wherever it stands.
        player.Tap($"answer_{UIAnswerGroup.UnopenedFacts(girl).ToList().IndexOf(second)}");
        player.WaitForServer();
        Assert.Equal((false, true), (first.IsOpen, second.IsOpen));

        // With all facts open the question has nothing to offer, and the dialog must pass to stage
        // 2 on its own.
        girl.Facts.ForEach(fact => fact.IsOpen = true);
        DialogGameplayManager.Instance.StartDialog("asks");
        Assert.Equal(2, DialogGameplayManager.Instance.CurrentDialogStage!.Id);
    }

    /// <summary>
    /// Each row is one stage that breaks in its own way: a text or question that does not exist, a
    /// game without a usable mode, or a girl, zone or stage that can't be found. The value 99 is a
    /// next stage missing from the table, while null ends the dialog there.
    /// </summary>
    [Theory]
    [InlineData(StageType.Dialog, "no_such_line")]
    [InlineData(StageType.ShowText, "no_such_line")]
    [InlineData(StageType.GirlQuestion, "no_such_question")]
    [InlineData(StageType.Game, "open_fact_dialog;a_date")]
    [InlineData(StageType.Game, "open_fact_dialog;77")]
    [InlineData(StageType.GirlChange, "2")]
    [InlineData(StageType.ShowGirl, "SelectedGirl")]
    [InlineData(StageType.ShowGirl, "SelectedGirl", 99)]
    [InlineData(StageType.StartDialogStage, "no_such_stage")]
    [InlineData(StageType.SetGirlAndZone, "999;888", 99)]
    public void A_stage_from_elsewhere_that_cannot_be_played_or_leads_nowhere_gives_the_way_back(
        StageType type,
        string parameter,
        int? next = null
    )
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        var stages = new Table<SRIStaticDataDialogStage>
        {
            [1] = new()
            {
                id = 1,
                old_id = "broken",
                type = type,
                parameter = parameter,
                next_stage_id = next,
            },
        };
        DialogDatabase.Data.ParseDialogStages(new(), stages);
        player.AllowError("can't be played");
        player.AllowError("wasn't found");
        player.AllowError("Can't find LocalizationKey");
        player.AllowError("no table holds");

        player.JumpToGirl(1, "broken");
        // The window must stay up with its dialog over, because only then do the back and date
        // buttons take over from the dialog.
        Assert.False(player.WaitFor<UIDialogWindow>().IsDialogInProgress);
        Assert.True(player.CanTap("UIDialogWindow/back"));
        player.Tap("UIDialogWindow/date");
        // Girl 1 must still be selected, also after the rows that name girl 2 or girl 999, or the
        // date below would be started with the wrong girl or none.
        Assert.Equal(1, Maindata.Current.SelectedGirl?.Id);
        Assert.True(player.Sees<UIStartMatchPopup>());
    }

    [Theory]
    [InlineData(StageType.FirstDialogQuestion)]
    [InlineData(StageType.UserQuestion)]
    public void An_answer_or_a_fact_that_leads_to_no_stage_gives_the_way_back(StageType type)
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        var girl = StaticData.Data.Girls.First(girl => UIAnswerGroup.UnopenedFacts(girl).Any());
        var question = DialogDatabase.Data.Questions.First();
        var stages = new Table<SRIStaticDataDialogStage>
        {
            [1] = new()
            {
                id = 1,
                old_id = "asks",
                type = type,
                parameter = question.LocalizationKey,
            },
        };
        DialogDatabase.Data.ParseDialogStages(new(), stages);
        // Both sources of answers are sent to stage 99, which does not exist, so whichever one the
        // stage type uses ends nowhere. The answers are copied with the new target, the facts
        // below are changed in place.
        question.AnswersKeys = [.. question.AnswersKeys.Select(answer => answer with { NextDialogId = 99 })];
        foreach (var fact in girl.Facts)
            fact.NextDialogId = 99;

        player.JumpToGirl(girl.Id, "asks");
        player.Tap("answer_0");
        player.Wait(2);
        Assert.False(player.WaitFor<UIDialogWindow>().IsDialogInProgress);
        player.Tap("UIDialogWindow/back");
        Assert.True(player.Sees<UIMainMenuWindow>());
    }

    /// <summary>
    /// Only owned gifts of the Talk type count. Their 10 and 15, added up as percentages, turn 10
    /// into 12.5, 2 into 2.5 and 30 into 37.5, and the expected 12, 2 and 37 show that the fraction
    /// is cut off. Counting the date gift or the unowned one would give 17 in the first row. A fact
    /// has its own base reward, even though the answer is also marked correct.
    /// </summary>
    [Theory]
    [InlineData(true, false, 12)]
    [InlineData(false, false, 2)]
    [InlineData(true, true, 37)]
    public void Owned_gifts_raise_the_money_for_an_answer(bool isCorrect, bool isFact, int money)
    {
        static GiftStaticData Gift(bool owned, GiftModifierType type, int value) =>
            new() { Owned = owned, Modifiers = [new() { Type = type, Value = value }] };
        var girl = new GirlStaticData
        {
            Gifts =
            [
                Gift(true, GiftModifierType.Talk, 10),
                Gift(true, GiftModifierType.Talk, 15),
                Gift(true, GiftModifierType.Date, 50),
                Gift(false, GiftModifierType.Talk, 50),
            ],
        };
        var consts = new ConstsData
        {
            WinTalkSoftReward = 10,
            LoseTalkSoftReward = 2,
            FactTalkSoftReward = 30,
        };
        Assert.Equal(money, new Answer("", 0, isCorrect, isFact, 0).RewardFrom(girl, consts));
    }
}
