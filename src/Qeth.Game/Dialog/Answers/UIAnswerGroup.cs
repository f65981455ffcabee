/*
 * Offers either a question's answers or the girl's unopened facts in a fixed row of slots. Init
 * picks the source by mode and fills the slots in order. A tap goes from the slot to
 * OnAnswerButtonClick, which records the result at once, locks the slots, and reports to the
 * caller only after a delay. Disabling the panel cancels that report, but not what was recorded.
 */
namespace Qeth.Game.Dialog;

/// <summary>The panel of answers. A pick locks it, stays marked for a moment, and is then reported.</summary>
public sealed class UIAnswerGroup : View
{
    const int SlotCount = 5;
    const float FadeSeconds = 0.3f;
    const float ReportSeconds = 1;

    UIAnswerElement[] answers = [];
    AnswerMode mode;
    Action<Answer>? callback;

    /// <summary>
    /// Read anew on each use, so a girl must be selected before facts are offered or a pick is
    /// recorded.
    /// </summary>
    static GirlStaticData Girl => Maindata.Current.SelectedGirl!;

    // She carries every fact of the game, but can answer only her own.
    public static IEnumerable<GirlFact> UnopenedFacts(GirlStaticData girl) =>
        girl.Facts.Where(fact => !fact.IsOpen && fact.AnswerToOpenFactKey.Length > 0);

    public void Init(AnswerMode mode, QuestionInfo? info, Action<Answer> callback)
    {
        (this.mode, this.callback) = (mode, callback);
        var offered = (mode == AnswerMode.UserQuestion ? Facts() : AnswersTo(info)).ToList();
        // Offers beyond the last slot are dropped: with seven facts, only the first five appear.
        // With none, as for a null question, the slots are all hidden.
        foreach (var (index, slot) in answers.Index())
        {
            slot.Active = index < offered.Count;
            if (!slot.Active)
                continue;
            slot.Init(offered[index], OnAnswerButtonClick);
            slot.ShowFade(isAppear: true, FadeSeconds);
        }
    }

    protected override Node Build() =>
        Column(answers = [.. Enumerable.Range(0, SlotCount).Select(index => new UIAnswerElement(index))])
            .Spaced(Theme.SmallGap + 4);

    // A pick that is still waiting belongs to a dialog that is over.
    protected override void OnDisable() => this.KillTweens();

    static IEnumerable<Answer> Facts() =>
        UnopenedFacts(Girl)
            .Select(fact => new Answer(
                fact.AnswerToOpenFactKey,
                fact.NextDialogId,
                IsCorrect: true,
                IsFact: true,
                fact.id
            ));

    /// <summary>
    /// The index is the position in the stored, already shuffled list, which is also what
    /// CorrectAnswer refers to.
    /// </summary>
    IEnumerable<Answer> AnswersTo(QuestionInfo? question) =>
        question?.AnswersKeys.Select(
            (answer, index) =>
                new Answer(
                    answer.AnswerKey,
                    answer.NextDialogId,
                    IsCorrect: mode == AnswerMode.FirstDialogQuestion || index == question.CorrectAnswer,
                    IsFact: false,
                    question.Id
                )
        ) ?? [];

    void OnAnswerButtonClick(Answer answer)
    {
        // Recorded before the wait, so the server call and the streak do not depend on the delayed
        // report.
        Record(answer);
        foreach (var slot in answers)
            slot.SetInteractable(false);
        this.After(ReportSeconds, Report).Unscaled();

        void Report()
        {
            foreach (var slot in answers)
                slot.ShowFade(isAppear: false, FadeSeconds);
            callback?.Invoke(answer);
        }
    }

    void Record(Answer answer)
    {
        // In this mode each answer counts as right, so a pick would lengthen the streak without
        // merit.
        if (mode == AnswerMode.FirstDialogQuestion)
            return;
        if (answer.IsFact)
            NewServerManager.Instance.OpenGirlFact(Girl.Id, answer.QuestionId);
        // A streak, not a total: from 2, a right answer gives 3, while a wrong one or a fact gives
        // 0.
        Girl.CorrectQuestionAnswersCount = answer is { IsCorrect: true, IsFact: false }
            ? Girl.CorrectQuestionAnswersCount + 1
            : 0;
    }
}
