/*
 * Puts lines of text on the screen. Dialog lines are looked up by key and sent through Print, and
 * when one is finished OnDialogReplicaComplete moves the dialog on; a missing line stops the
 * dialog instead. Remarks outside a dialog arrive through OnReplicaStarted and end in
 * OnReplicaComplete, which leads to no stage.
 */
namespace Qeth.Game.Dialog;

partial class UIDialogWindow
{
    const float LineFadeSeconds = 0.2f;

    void SayHerLine(DialogStageInfo stage, string lineKey)
    {
        if (DialogDatabase.Data.GetReplic(lineKey) is not { } line)
        {
            Log.Error(
                $"replic {lineKey} wasn't found! in stage with id: {stage.Id} type: {stage.Type} locale: {stage.LocalizationKey}"
            );
            Stop(stage);
            return;
        }
        girlFull?.Show();
        Print(dialogBubble, line);
        // She talks only if PlayReplica returns true; the callback then queues the idle animation
        // behind the talking one.
        if (SoundManager.Instance.PlayReplica(lineKey, Girl, true, () => QueueAnimation(EmotionType.idle)))
            QueueAnimation(EmotionType.talk);
    }

    void SayPlayersLine(DialogStageInfo stage, string lineKey)
    {
        if (DialogDatabase.Data.GetReplic(lineKey) is { } line)
            Print(dialogBubble, line);
        else
            Stop(stage);
    }

    void Narrate(DialogStageInfo stage, string lineKey)
    {
        if (DialogDatabase.Data.GetReplic(lineKey) is { } line)
            Print(actionBubble, line);
        else
        {
            Log.Info($"{stage.Id}havent replica");
            Stop(stage);
        }
    }

    // The two bubbles share their place on the screen.
    void Print(UIReplicaElement bubble, ReplicInfo line)
    {
        (bubble == dialogBubble ? actionBubble : dialogBubble).Dismiss();
        // The bubble is not hidden at the end, so that a question can still be read above its
        // answers.
        bubble.StartPrinting(line, LineFadeSeconds, LineFadeSeconds, OnDialogReplicaComplete, needHide: false);
    }

    void OnDialogReplicaComplete(ReplicInfo line)
    {
        // Her question is followed at once by its answers, which the next stage fills in.
        if (line.Type == ReplicType.Question)
            answerGroup.Active = true;
        Dialogs.NextStage();
    }

    void QueueAnimation(EmotionType emotion) =>
        girlFull?.PlayAnimation(new AnimationData(Animation: emotion, Looped: true, PlayOnCompletePreviousEntry: true));

    void OnReplicaStarted(ReplicInfo line) =>
        replicaBubble.StartPrinting(line, 0, 0, OnReplicaComplete, needHide: true);

    void OnReplicaComplete(ReplicInfo line)
    {
        // Lifts the block on the buttons that a confirmed date had set.
        isExiting = false;
        // The remark's type decides what follows: a farewell opens the map, and a Match remark
        // takes the energy for the date only now that it has been said.
        if (line.Type == ReplicType.End)
            ShowMap();
        else if (line.Type == ReplicType.Match)
            Maindata.Current.EnergyCount -= StaticConsts.MATCH_ENERGY_COST;
    }
}
