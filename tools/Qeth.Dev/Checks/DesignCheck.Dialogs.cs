/*
 * Checks the finished tables for dialogs that must exist, for loops that no answer leaves, and for
 * stages that name an unknown girl or zone. DialogFaults yields these in turn. Endless finds the
 * loops by peeling off the stages that can end, over the graph that Successors reads from each
 * stage's type.
 */
using Qeth.Backend.Design;

namespace Qeth.Dev;

// The compiler has refused open ends and jumps to nowhere. What is left takes all scripts, or the design, to see.
partial class DesignCheck
{
    static readonly string[] DialogsTheGameStarts = [StaticConsts.FIRST_SCENARIO_DIALOG_ID, "open_fact_dialog"];

    IEnumerable<Fault> DialogFaults(SRIStaticData tables)
    {
        var stages = tables.dialog_stage.Values.ToList();
        foreach (var key in DialogsTheGameStarts.Except(stages.Select(stage => stage.old_id)))
            yield return new(ScriptOf(null), $"the dialog '{key}' is missing");
        // Endless gives all the stages caught in a loop, but only those without a dot in their id
        // are reported.
        foreach (var stage in Endless(tables).Where(stage => !stage.old_id.Contains('.')))
            yield return new(ScriptOf(stage.girl_id), $"the dialog '{stage.old_id}' goes round for ever");
        foreach (var fault in stages.Where(stage => stage.type == StageType.SetGirlAndZone).SelectMany(UnknownScene))
            yield return fault;
    }

    IEnumerable<Fault> UnknownScene(SRIStaticDataDialogStage stage)
    {
        // The parameter holds the girl and then the zone, so "3;7" looks up girl 3 and zone 7.
        var (script, ids) = (ScriptOf(stage.girl_id), stage.parameter.Split(';').Select(int.Parse).ToList());
        return [.. UnknownGirls(script, [ids[0]]), .. UnknownZones(script, [ids[1]])];
    }

    /// <summary>The stages from which no choice of answers reaches an end.</summary>
    static List<SRIStaticDataDialogStage> Endless(SRIStaticData tables)
    {
        // All stages count as endless at first, and each round removes those with no successor or
        // with one already removed. If 1 leads to 2, 2 to nothing and 3 to itself, the first round
        // removes 2, the second removes 1, and 3 is left. ToList fixes a round's stages before the
        // removal changes open.
        var open = tables.dialog_stage.Values.ToDictionary(stage => stage.id, stage => Successors(tables, stage));
        while (open.Where(stage => CanEnd(stage.Value)).ToList() is [_, ..] ending)
            ending.ForEach(stage => open.Remove(stage.Key));
        return [.. open.Keys.Select(id => tables.dialog_stage[id])];

        bool CanEnd(List<int> successors) => successors.Count == 0 || !successors.All(open.ContainsKey);
    }

    /// <summary>
    /// What leads on depends on the type: a parameter that names another stage, the answers of a
    /// question, or the stage's own next id. An empty list marks an end.
    /// </summary>
    static List<int> Successors(SRIStaticData tables, SRIStaticDataDialogStage stage) =>
        stage.type switch
        {
            StageType.StartDialogStage or StageType.Game =>
            [
                tables.dialog_stage.Values.First(next => next.old_id == stage.parameter.Split(';')[0]).id,
            ],
            StageType.GirlQuestion or StageType.FirstDialogQuestion =>
            [
                .. tables
                    .question.Values.First(question => question.title == stage.parameter)
                    .answers.Select(answer => tables.answer[answer].next_stage_id),
            ],
            _ => stage.next_stage_id is { } next ? [next] : [],
        };

    string ScriptOf(int? girlId) =>
        girlId is { } id ? $"{FolderOf(id)}/{DialogCompiler.FileName}" : DialogCompiler.FileName;
}
