/*
 * Turns an 'ask' or 'chat' step into a speech, two stages, a question row and its three answer
 * rows. AddStep leads here, and the steps under an answer go back through AddStep, so a question
 * may stand inside another's answer. What joins the paths together is looseEnds: AddBranches swaps
 * it out for each answer and leaves in it the ends of the paths that are still open.
 */
namespace Qeth.Backend.Design;

sealed partial class DialogScript
{
    const int AnswersPerQuestion = 3;

    void AddQuestion(ScriptLine step)
    {
        // The client drops a question that belongs to no girl.
        var girlId = GirlId ?? throw step.Error("only a character's script can ask a question");
        var isQuiz = step.Command == "ask";
        CheckAnswers(step, isQuiz);

        // The answer panel shows no question, so she says it first.
        var key = AddSpeech(step, ReplicType.Question);
        AddStage(step, StageType.Dialog, key);
        // Both stages and the question row carry the same key, which ties the panel to the line
        // that she has just said.
        AddStage(step, isQuiz ? StageType.GirlQuestion : StageType.FirstDialogQuestion, key);

        var question = new SRIStaticDataQuestion
        {
            id = NextId(),
            girl_id = girlId,
            title = key,
        };
        tables.Questions.Add(question.id, question);
        AddBranches(step.Body, question);
    }

    static void CheckAnswers(ScriptLine step, bool isQuiz)
    {
        string[] marks = isQuiz ? ["+", "-"] : ["*"];
        foreach (var choice in step.Body.Where(choice => !marks.Contains(choice.Command)))
            throw choice.Error($"an answer to '{step.Command}' starts with {string.Join(" or ", marks)}");
        if (step.Body.Count != AnswersPerQuestion)
            throw step.Error($"a question needs {AnswersPerQuestion} answers");
        if (isQuiz && step.Body.Count(choice => choice.Command == "+") != 1)
            throw step.Error("'ask' needs exactly one right answer");
    }

    // An answer with no steps of its own shares those of the next; all branches meet again after the question.
    void AddBranches(List<ScriptLine> choices, SRIStaticDataQuestion question)
    {
        var branchEnds = new List<Action<SRIStaticDataDialogStage>>();
        // This drops the question stage's own link, so that only its answers lead on.
        looseEnds = [];
        foreach (var choice in choices)
        {
            var answer = AddAnswer(choice, question);
            // If the first answer has no steps and the second has, both links are waiting when the
            // second's first step is added, so both lead to it.
            looseEnds.Add(next => answer.next_stage_id = next.id);
            if (choice.Body.Count == 0)
                continue;
            choice.Body.ForEach(AddStep);
            branchEnds.AddRange(looseEnds);
            looseEnds = [];
        }
        // Last answers without steps have no next one to share with, so they lead straight to the
        // step after the question.
        looseEnds.AddRange(branchEnds);
    }

    SRIStaticDataAnswer AddAnswer(ScriptLine choice, SRIStaticDataQuestion question)
    {
        ClaimTextKey(choice, TextKey(choice));
        // The only mark for a wrong answer is '-', so all three answers of a 'chat' count as
        // right.
        var answer = new SRIStaticDataAnswer
        {
            id = NextId(),
            answer = TextKey(choice),
            question_id = question.id,
            is_correct = choice.Command != "-",
        };
        tables.Answers.Add(answer.id, answer);
        question.answers.Add(answer.id);
        return answer;
    }
}
