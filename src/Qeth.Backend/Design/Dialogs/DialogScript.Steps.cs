/*
 * Compiles the steps of one dialog into a chain of stages. AddDialog sets dialogKey and looseEnds,
 * then AddStep turns each line into a stage, or hands a question to AddQuestion. Each new stage is
 * linked from everything in looseEnds and then takes its place there, so a stage never needs to
 * know what follows it. Jumps are only noted on the way and are checked by CheckJumps.
 */
namespace Qeth.Backend.Design;

sealed partial class DialogScript
{
    // The client's match mode for a first date, after which it reopens the dialog screen.
    const int FirstDateMode = 2;

    readonly List<(ScriptLine Line, string Target)> jumps = [];

    // The stages and answers that lead to whatever stage is added next.
    List<Action<SRIStaticDataDialogStage>> looseEnds = [];
    string dialogKey = "";

    /// <summary>Call once every script is compiled: a jump may lead forwards, or into another script.</summary>
    public void CheckJumps()
    {
        foreach (var (line, target) in jumps.Where(jump => !HasDialog(jump.Target)))
            throw line.Error($"there is no dialog '{target}'");
    }

    /// <returns>The id of the dialog's first stage.</returns>
    int AddDialog(ScriptLine line, string key)
    {
        if (HasDialog(key))
            throw line.Error($"the dialog '{key}' is declared twice");
        dialogKey = key;
        var firstStage = 0;
        // The first stage to be added runs this, which renames it from, say, 'girl_1_sd.10002' to
        // 'girl_1_sd'. HasDialog finds a dialog by that bare name.
        looseEnds = [stage => (firstStage, stage.old_id) = (stage.id, key)];
        line.Body.ForEach(AddStep);
        // A dialog without steps fails here too, as the link to its first stage is still waiting.
        if (looseEnds.Count > 0)
            throw line.Error($"'{key}' must finish with end, map, goto or date on every path");
        return firstStage;
    }

    void AddStep(ScriptLine step)
    {
        if (step.Command is "ask" or "chat")
        {
            AddQuestion(step);
            return;
        }
        step.RefuseBody();
        // Only the chosen arm runs, and it adds its line of speech or its jump before the stage,
        // so a speech has a lower id than its stage. 'scene 3 2' gives the parameter '3;2'.
        var (type, parameter) = step.Command switch
        {
            "she" => (StageType.Dialog, AddSpeech(step, ReplicType.Dialog)),
            "you" => (StageType.UserDialog, AddSpeech(step, ReplicType.UserDialog)),
            "tell" => (StageType.ShowText, AddSpeech(step, ReplicType.Narrative)),
            "show" => (StageType.ShowGirl, "SelectedGirl"),
            "scene" => (StageType.SetGirlAndZone, $"{step.Number(1)};{step.Number(2)}"),
            "facts" => (StageType.UserQuestion, ""),
            "date" => (StageType.Game, $"{AddJump(step)};{FirstDateMode}"),
            "goto" => (StageType.StartDialogStage, AddJump(step)),
            "end" => (StageType.EndDialog, ""),
            "map" => (StageType.ToMap, ""),
            _ => throw step.Error($"'{step.Command}' is not a dialog step"),
        };
        AddStage(step, type, parameter);
    }

    void AddStage(ScriptLine step, StageType type, string parameter)
    {
        // After 'end', 'map', 'goto' or 'date' no path is open, so a step that follows could never
        // be reached.
        if (looseEnds.Count == 0)
            throw step.Error("nothing leads to this step");
        var id = NextId();
        var stage = new SRIStaticDataDialogStage
        {
            id = id,
            old_id = $"{dialogKey}.{id}",
            type = type,
            parameter = parameter,
            girl_id = GirlId,
        };
        tables.Stages.Add(id, stage);
        looseEnds.ForEach(connect => connect(stage));
        // A stage that leaves the dialog keeps its next_stage_id unset and closes its path.
        looseEnds = LeavesDialog(type) ? [] : [next => stage.next_stage_id = next.id];
    }

    static bool LeavesDialog(StageType type) =>
        type is StageType.Game or StageType.StartDialogStage or StageType.EndDialog or StageType.ToMap;

    string AddSpeech(ScriptLine step, ReplicType type)
    {
        AddReplica(step, TextKey(step), type);
        return TextKey(step);
    }

    /// <summary>
    /// In girl 1's script 'goto sd' means 'girl_1_sd'; the shared script's targets are taken as
    /// written.
    /// </summary>
    string AddJump(ScriptLine step)
    {
        var target = Key(step.Word(1));
        jumps.Add((step, target));
        return target;
    }

    string TextKey(ScriptLine step) => $"{dialogKey}_{step.Word(1)}";
}
