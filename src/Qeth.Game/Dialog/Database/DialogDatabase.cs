/*
 * Turns the imported tables into lines, questions and stages that the dialog looks up by key or
 * id. Each Parse method replaces its own list whole, so a record kept from before an import is
 * stale. The flattened views walk the groups anew on each use, and the lookups return the first
 * match or null.
 */
namespace Qeth.Game.Dialog;

/// <summary>Every scripted dialog: stages, questions and lines. Each import of the static content rebuilds it.</summary>
public class DialogDatabase
{
    /// <summary>
    /// Size of the first group only; the later ones hold one line more.
    /// </summary>
    public const int REPLICS_GROUP_LIMIT = 200;

    public List<DialogDataReplicGroup> ReplicGroups = [];
    public List<DialogDataQuestionGroup> QuestionGroups = [];
    public DialogDataStagesMain DialogStagesMain = new([], []);

    /// <summary>
    /// Created empty on first use in a scene, so lookups find nothing until the Parse methods have
    /// run.
    /// </summary>
    public static DialogDatabase Data => Scene.Current.GetOrAdd(() => new DialogDatabase());

    public IEnumerable<ReplicInfo> Replics => ReplicGroups.SelectMany(group => group.Replics);
    public IEnumerable<QuestionInfo> Questions => QuestionGroups.SelectMany(group => group.Questions);

    /// <summary>The stages that belong to no girl come first, so they win a shared id or key.</summary>
    public IEnumerable<DialogStageInfo> Stages =>
        DialogStagesMain.OtherDialogStages.Concat(
            DialogStagesMain.GirlsDialogStages.SelectMany(girl => girl.DialogStages)
        );

    public ReplicInfo? GetReplic(string key) => Replics.FirstOrDefault(replic => replic.LocalizationKey == key);

    public QuestionInfo? GetQuestion(string key) =>
        Questions.FirstOrDefault(question => question.LocalizationKey == key);

    public DialogStageInfo? GetDialogStage(int? id) => Stages.FirstOrDefault(stage => stage.Id == id);

    /// <summary>
    /// An empty key is turned away first, so it cannot match a stage that has no key of its own.
    /// </summary>
    public DialogStageInfo? GetDialogStage(string? key) =>
        string.IsNullOrEmpty(key) ? null : Stages.FirstOrDefault(stage => stage.LocalizationKey == key);

    /// <summary>The line that opens a further group does not count towards its limit.</summary>
    public void ParseReplicas(Table<SRIStaticDataReplica> replicas)
    {
        // With 450 lines the groups hold 200, 201 and 49. An empty table still gives one empty
        // group.
        var lines = replicas.Values.Select(ReplicInfo.From).ToList();
        ReplicGroups =
        [
            new([.. lines.Take(REPLICS_GROUP_LIMIT)]),
            .. lines
                .Skip(REPLICS_GROUP_LIMIT)
                .Chunk(REPLICS_GROUP_LIMIT + 1)
                .Select(chunk => new DialogDataReplicGroup([.. chunk])),
        ];
    }

    public void ParseQuestions(
        Table<SRIStaticDataGirl> girls,
        Table<SRIStaticDataQuestion> questions,
        Table<SRIStaticDataAnswer> answers
    )
    {
        // A lookup gives an empty sequence for an unknown key, so a girl without questions gets an
        // empty group. Questions whose girl is not in the table are left out.
        var questionsOf = questions.Values.ToLookup(question => question.girl_id);
        var answersTo = answers.Values.ToLookup(answer => answer.question_id);
        QuestionGroups =
        [
            .. girls.Keys.Select(girlId => new DialogDataQuestionGroup(
                girlId,
                [.. questionsOf[girlId].Select(question => Question(question, answersTo[question.id]))]
            )),
        ];
    }

    public void ParseDialogStages(Table<SRIStaticDataGirl> girls, Table<SRIStaticDataDialogStage> stages)
    {
        // A lookup accepts a null key, which gathers the stages that belong to no girl. A stage
        // naming a girl who is not in the table ends up in neither list.
        var stagesOf = stages.Values.ToLookup(stage => stage.girl_id, Stage);
        DialogStagesMain = new DialogDataStagesMain(
            GirlsDialogStages:
            [
                .. girls.Keys.Select(girlId => new DialogDataStageGroup(girlId, [.. stagesOf[girlId]])),
            ],
            OtherDialogStages: [.. stagesOf[null]]
        );
    }

    static QuestionInfo Question(SRIStaticDataQuestion row, IEnumerable<SRIStaticDataAnswer> answers)
    {
        // Shuffled once per import, so a question keeps its order of answers until the next one.
        // The list is fixed here because CorrectAnswer below must index this same order.
        var shuffled = answers.OrderBy(_ => Rng.NewGuid()).ToList();
        // With answers shuffled to wrong, right, right, CorrectAnswer is 2, the last right one.
        // With none marked right the search gives -1, which is raised to 0, so the first answer
        // counts as right.
        return new QuestionInfo
        {
            Id = row.id,
            LocalizationKey = row.title,
            AnswersKeys = [.. shuffled.Select(answer => new AnswerInfo(answer.answer, answer.next_stage_id))],
            CorrectAnswer = Math.Max(0, shuffled.FindLastIndex(answer => answer.is_correct)),
        };
    }

    /// <summary>
    /// A parameter of "a;b" becomes two entries, and a missing one an empty list. A row names at
    /// most one next stage, so Childrens holds one id or none.
    /// </summary>
    static DialogStageInfo Stage(SRIStaticDataDialogStage row) =>
        new()
        {
            Id = row.id,
            LocalizationKey = row.old_id,
            Type = row.type,
            Parameters = string.IsNullOrEmpty(row.parameter) ? [] : [.. row.parameter.Split(';')],
            Childrens = row.next_stage_id is { } next ? [next] : [],
        };
}

public record DialogDataReplicGroup(List<ReplicInfo> Replics);

public record DialogDataQuestionGroup(int GirlId, List<QuestionInfo> Questions);

public record DialogDataStageGroup(int GirlId, List<DialogStageInfo> DialogStages);

/// <summary>
/// Kept apart so that stages without a girl need no made-up girl id.
/// </summary>
public record DialogDataStagesMain(
    List<DialogDataStageGroup> GirlsDialogStages,
    List<DialogStageInfo> OtherDialogStages
);
