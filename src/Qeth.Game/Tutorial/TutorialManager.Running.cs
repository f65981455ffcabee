namespace Qeth.Game.Tutorials;

// A tutorial's way from its request to its report.
partial class TutorialManager
{
    readonly Queue<Tutorial> tutorialQueue = [];
    Tutorial? currentTutorial;

    public Signal<Tutorial> OnTutorialStarted { get; } = new();
    public Signal<Tutorial> OnTutorialEnded { get; } = new();

    public bool IsTutorialActive { get; private set; }
    public TutorialType CurrentTutorialType => currentTutorial?.Type ?? TutorialType.None;

    /// <summary>Runs a tutorial that the player has not seen yet, as soon as no other is running.</summary>
    public void StartTutorial(TutorialType type)
    {
        Log.Info($"Start tutorial type = {type}");
        if (tutorials?.GetValueOrDefault(type) is not { } tutorial)
            MainLogger.LogFormat(
                LogErrorType.CriticalError,
                "Tutorial with Type {0} does not found in tutorial's list!",
                type
            );
        else if (tutorial.IsComplete)
            StartFollowingTutorial();
        else if (IsTutorialActive)
            tutorialQueue.Enqueue(tutorial);
        else
            Begin(tutorial);
    }

    /// <summary>Drops whatever is running, unreported: a reload takes its screens away.</summary>
    public void Interrupt()
    {
        ClearStages();
        tutorialQueue.Clear();
        (IsTutorialActive, currentTutorial) = (false, null);
    }

    void Begin(Tutorial tutorial)
    {
        CompleteTutorialStep((int)tutorial.Type, complete: true, isForce: false);
        (IsTutorialActive, currentTutorial) = (true, tutorial);
        Schedule(
            tutorial.NextTutorialDelay,
            () =>
            {
                if (tutorial.FindStage(0) is { } first)
                {
                    StartTutorialStage(first);
                    OnTutorialStarted.Raise(tutorial);
                    return;
                }
                // No stage would release the lock that the hub took for it.
                UIManager.Instance.LockUI(false);
                OnTutorialStarted.Raise(tutorial);
                EndTutorial(tutorial);
            }
        );
    }

    void EndTutorial(Tutorial tutorial)
    {
        IsTutorialActive = false;
        NewServerManager.Instance.CompleteTutorialStep((int)tutorial.Type);
        OnTutorialEnded.Raise(tutorial);
        StartFollowingTutorial();
    }

    // Also on a request for a lesson already given while another runs: the first queued one then goes to the back.
    void StartFollowingTutorial()
    {
        if (tutorialQueue.TryDequeue(out var queued))
            StartTutorial(queued.Type);
        else if (currentTutorial is { NextTutorial: not TutorialType.None and var next } && !IsTutorialComplete(next))
            StartTutorial(next);
    }
}
