/*
 * Plays the shipped dialogs from end to end and checks that their texts fit on the screen. The
 * first test keeps a set of stages not yet seen, which the stage-started event empties while the
 * loops visit each girl's opening, the talks after her dates, her facts and each answer to her
 * questions. The second test needs no dialog running: it puts lines and answers into one bubble
 * and one answer slot, for one language at a time.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Dialog;
using Qeth.Game.Match3;
using Qeth.Protocol;

namespace Qeth.Tests.Dialog;

public class EveryDialogTests
{
    [Fact]
    public void Every_dialog_plays_to_its_end_along_each_answer()
    {
        using var player = Player.Boot(new() { Profile = Preset.LateGame });
        var (dialogs, database) = (DialogGameplayManager.Instance, DialogDatabase.Data);
        // A stage left in this set at the end was reached by no route below, so new content that
        // nothing leads to makes the test fail.
        var unplayed = database.Stages.ToHashSet();
        dialogs.OnDialogStageStarted.Subscribe(stage => unplayed.Remove(stage));

        void PlayToEnd()
        {
            player.PlayDialog();
            // A dialog may end in two ways: no stage is current any more, or its last stage has
            // opened the match popup.
            Assert.True(dialogs.CurrentDialogStage is null || player.Sees<UIStartMatchPopup>());
            player.WaitForServer();
        }

        player.JumpToGirl(1, "scenario_start");
        PlayToEnd();
        foreach (var (girlId, stages) in database.DialogStagesMain.GirlsDialogStages)
        {
            var girl = StaticData.Data.FindGirl(girlId)!;
            // The first parameter of a game stage is the key of the dialog that follows the date.
            // Jumping there directly saves playing the match.
            var afterDates = stages.Where(stage => stage.Type == StageType.Game).Select(date => date.Parameters[0]);
            foreach (var key in afterDates.Prepend(girl.FirstDialogStageTitle))
            {
                player.JumpToGirl(girlId, key);
                PlayToEnd();
            }

            // The preset has opened some facts already, and the last round finds none left to ask about.
            foreach (var fact in girl.Facts.FindAll(fact => fact.IsOpen))
            {
                player.JumpToGirl(girlId);
                // Facts that are already open are no longer offered as answers, so their stages
                // are entered directly.
                dialogs.StartDialogStage(fact.NextDialogId);
                PlayToEnd();
            }
            // With two facts unopened this plays three rounds, at 2, 1 and 0. The check at the top
            // of each round proves that the round before opened exactly one.
            for (var left = girl.Facts.Count(fact => !fact.IsOpen); left >= 0; left--)
            {
                Assert.Equal(left, girl.Facts.Count(fact => !fact.IsOpen));
                player.JumpToGirl(girlId, "open_fact_dialog");
                PlayToEnd();
            }

            foreach (var stage in stages.Where(IsQuestion))
            foreach (var answer in database.GetQuestion(stage.Parameters[0])!.AnswersKeys)
            {
                // The previous answer has played the dialog to its end, so each answer starts
                // afresh and enters at the question itself. Single then fails if the answer is
                // missing or offered twice.
                player.JumpToGirl(girlId);
                dialogs.StartDialogStage(stage.Id);
                player.Answer(player.ReadDialog().Single(offered => offered.TextKey == answer.AnswerKey));
                PlayToEnd();
            }
        }

        // Compares keys instead of stages, so that a failure names what was not played.
        Assert.Empty(unplayed.Select(stage => stage.LocalizationKey));
        player.ExpectNoSnapBack();
    }

    [Theory]
    [InlineData(LocalizationLanguage.English)]
    [InlineData(LocalizationLanguage.Russian)]
    [InlineData(LocalizationLanguage.Japanese)]
    [InlineData(LocalizationLanguage.Chinese)]
    public void Every_line_and_answer_is_easy_to_read(LocalizationLanguage language)
    {
        using var player = Player.Boot(new() { Language = language });
        var bubble = player.Scene.Root.Add(new UIReplicaElement());
        var slot = player.Scene.Root.Add(new UIAnswerElement(0));
        bubble.Init(StaticData.Data.Girls[0]);

        foreach (var line in DialogDatabase.Data.Replics)
        {
            bubble.StartPrinting(line, 0, 0, _ => { }, needHide: false);
            AssertReadable(bubble);
        }
        foreach (var answer in DialogDatabase.Data.Questions.SelectMany(question => question.AnswersKeys))
        {
            slot.Init(new Answer(answer.AnswerKey, 0, true, false, 0), _ => { });
            AssertReadable(slot);
        }

        // A label fails if its text overflows or if it was shown smaller than size 30. The texts
        // are selected so that the failure lists the offending lines.
        static void AssertReadable(Node view) =>
            Assert.Empty(view.FindAll<Label>().Where(l => l.Overflows || l.ShownFontSize < 30).Select(l => l.Text));
    }

    static bool IsQuestion(DialogStageInfo stage) =>
        stage.Type is StageType.GirlQuestion or StageType.FirstDialogQuestion;
}
