namespace Qeth.Game.Dialog;

/// <summary>Walks through the stages of a dialog. It shows nothing itself: the dialog screen listens and acts.</summary>
public class DialogGameplayManager : Singleton<DialogGameplayManager>
{
    bool inited;

    /// <summary>A listener may start the next stage from inside its handler.</summary>
    public Signal<DialogStageInfo> OnDialogStageStarted { get; } = new();
    public Signal OnDialogEnded { get; } = new();
    public Signal<ReplicInfo> OnReplicaStarted { get; } = new();

    public DialogStageInfo? CurrentDialogStage { get; private set; }

    static DialogDatabase Database => DialogDatabase.Data;

    /// <summary>Reports ids that the content uses twice; of each, only the first is ever found.</summary>
    public void Init()
    {
        if (inited)
            return;
        inited = true;
        WarnOfRepeats("Question", Database.Questions.Select(question => question.Id));
        WarnOfRepeats("Replica", Database.Replics.Select(replic => replic.Id));
        WarnOfRepeats("Dialog stage", Database.Stages.Select(stage => stage.Id));
    }

    public void ShowDialogScreen()
    {
        UIPopupManager.Instance.HideAll();
        UIManager.Instance.HideAllWindows();
        UIManager.Instance.ShowWindow<UIDialogController>();
    }

    /// <summary>A key that names no stage ends the dialog there, as a stage that leads nowhere does.</summary>
    public void StartDialog(string key)
    {
        if (Database.GetDialogStage(key) is { } stage)
        {
            StartDialogStage(stage.Id);
            return;
        }
        MainLogger.Log(LogErrorType.Warning, $"Can't find LocalizationKey {key} in dialog stages list");
        OnDialogEnded.Raise();
    }

    /// <summary>An id that names no stage ends the dialog there, as a stage that leads nowhere does.</summary>
    public void StartDialogStage(int? id)
    {
        if (Database.GetDialogStage(id) is not { } stage)
        {
            OnDialogEnded.Raise();
            return;
        }
        CurrentDialogStage = stage;
        OnDialogStageStarted.Raise(stage);
    }

    /// <summary>A stage with nothing after it ends the dialog for the listeners, but stays current.</summary>
    public void NextStage()
    {
        if (CurrentDialogStage is { Childrens: [var next, ..] })
            StartDialogStage(next);
        else if (CurrentDialogStage is not null)
            OnDialogEnded.Raise();
    }

    public void EndCurrentDialog()
    {
        OnDialogEnded.Raise();
        CurrentDialogStage = null;
    }

    /// <summary>Has the selected girl say one of her lines of that type, if she has any.</summary>
    public void ShowRandomReplic(ReplicType type)
    {
        var girl = Maindata.Current.SelectedGirl;
        if (girl?.Replics.FindAll(replic => replic.Type == type) is not [_, ..] lines)
            return;
        var line = Rng.Pick(lines);
        SoundManager.Instance.PlayReplica(line.LocalizationKey, girl, shouldInterruptAnotherReplica: true);
        OnReplicaStarted.Raise(line);
    }

    static void WarnOfRepeats(string kind, IEnumerable<int> ids)
    {
        var seen = new HashSet<int>();
        foreach (var id in ids.Where(id => !seen.Add(id)))
            Log.Warning($"{kind} with id {id} already added to dictionary");
    }
}
