/*
 * Shows the answer panel and handles the player's choice. Ask opens the panel and lifts the dialog
 * bubble above it; a tap comes back through OnAnswerClick, which closes the panel, lets the girl
 * react, pays or reports, and starts the stage that the answer names.
 */
namespace Qeth.Game.Dialog;

partial class UIDialogWindow
{
    void OfferFacts()
    {
        // With nothing left to ask, an empty panel would hold the player for good.
        if (UIAnswerGroup.UnopenedFacts(Girl).Any())
            Ask(AnswerMode.UserQuestion, null);
        else
            Dialogs.NextStage();
    }

    void Ask(AnswerMode mode, QuestionInfo? question)
    {
        if (mode != AnswerMode.FirstDialogQuestion)
            SoundManager.Instance.PlaySound("dialogue_window_show");
        answerGroup.Active = true;
        answerGroup.Init(mode, question, OnAnswerClick);
        // Read after Init, which gets the mode and question that the panel is to show.
        dialogBubble.RiseBy(answerGroup.Rect.Height + Theme.Gap);
    }

    void HideAnswers()
    {
        answerGroup.Active = false;
        dialogBubble.RiseBy(0);
    }

    void OnAnswerClick(Answer answer)
    {
        // Hidden before the next stage starts, since that stage may open the panel again within
        // this call.
        HideAnswers();
        // A fact has no wrong choice, so it counts as positive whatever IsCorrect says.
        var reaction = answer.IsFact || answer.IsCorrect ? EmotionType.positive : EmotionType.negative;
        girlFull?.PlayAnimation(new AnimationData(Animation: reaction, Looped: true));
        if (Girl.IsFirstDialogFinished)
            PayFor(answer);
        else
            ReportFirstDialogAnswer(answer);
        Dialogs.StartDialogStage(answer.NextStageId);
    }

    static void PayFor(Answer answer)
    {
        // Worked out once, so that the money added here and the reward sent to the server are the
        // same number.
        var reward = answer.RewardFrom(Girl, StaticData.Data.Consts);
        StaticData.Data.ChangeSoft(reward);
        NewServerManager.Instance.CompleteDialog(Girl, answer.IsCorrect, answer.IsFact, reward, answer.QuestionId);
    }

    // The server pays nothing for these, so no money is shown that the next profile would take away again.
    static void ReportFirstDialogAnswer(Answer answer) =>
        NewServerManager.Instance.SendEvent(
            new AnalyticTalkGirlData
            {
                girl_id = Girl.Id,
                zone_id = (int)(Maindata.Current.SelectedZone?.ZoneInfo.Id ?? Girl.CurrentZone),
                g_soft = 0,
                s_energy = StaticConsts.DIALOG_ENERGY_COST,
                is_correct = answer.IsCorrect,
                question_id = answer.QuestionId,
            }
        );
}
