namespace Qeth.Game.Tutorials;

// The stages of the running tutorial: lead-in, overlay, end.
partial class TutorialManager
{
    // Far longer than any screen takes to open after the tap that ends the stage before.
    const float LongestParking = 10;

    TutorialStage? nextTriggeredTutorialStage;
    Tween? pendingCall;
    bool holdsLock;

    public Signal<TutorialStage> OnTutorialStageStarted { get; } = new();
    public Signal<TutorialStage> OnTutorialStageEnded { get; } = new();

    /// <summary>The overlay of the stage on the screen; none during a lead-in and between tutorials.</summary>
    public UITutorialStep? Overlay { get; private set; }

    /// <summary>The stage on the screen. Hooks join it, so it is none once its overlay has gone.</summary>
    public TutorialStage? CurrentStage => Overlay?.Stage;

    /// <summary>The last stage started, from the beginning of its lead-in; it stays after its tutorial has ended.</summary>
    public TutorialStageType CurrentStageType { get; private set; } = TutorialStageType.None;

    /// <summary>Ends the stage on the screen and goes on. With none there it does nothing.</summary>
    public void NextTutorialStage()
    {
        if (currentTutorial is not { } tutorial || CurrentStage is not { } stage)
            return;

        ClearStages();
        OnTutorialStageEnded.Raise(stage);
        if (tutorial.FindStage(stage.Order + 1) is not { } next)
            EndTutorial(tutorial);
        else if (stage.CompleteType == TutorialStageCompleteType.Trigger)
            Park(next);
        else
            StartTutorialStage(next);
    }

    /// <summary>Starts the parked stage if it is of that type; <see cref="TutorialStageType.None"/> fits any.</summary>
    public void StartNextTriggeredTutorialStage(TutorialStageType type = TutorialStageType.None)
    {
        if (nextTriggeredTutorialStage is not { } parked || (type != TutorialStageType.None && type != parked.Id))
            return;
        nextTriggeredTutorialStage = null;
        StartTutorialStage(parked);
    }

    /// <summary>The pointing hand, with its fingertip at a position from the centre of <paramref name="parent"/>.</summary>
    public TutorialHand SpawnHand(Node parent, Vector2 position) =>
        parent.Add(new TutorialHand { Position = position });

    // Nothing is shown until the screen that the stage waits for asks for it. Should that screen not come, the stage
    // is not shown over another one: the tutorial is given up unreported, and the hub starts it afresh.
    void Park(TutorialStage stage)
    {
        nextTriggeredTutorialStage = stage;
        Schedule(LongestParking, GiveUpParkedTutorial);
    }

    void GiveUpParkedTutorial()
    {
        if (currentTutorial is not { } tutorial || nextTriggeredTutorialStage is null)
            return;
        Log.Warning($"Tutorial {tutorial.Type} gave up waiting for its screen");
        ClearStages();
        CompleteTutorialStep((int)tutorial.Type, complete: false, isForce: true);
        (IsTutorialActive, currentTutorial) = (false, null);
        StartFollowingTutorial();
    }

    void StartTutorialStage(TutorialStage stage)
    {
        HoldLock(true);
        CurrentStageType = stage.Id;
        Schedule(stage.StartStageOffset, () => ShowStage(stage));
    }

    void ShowStage(TutorialStage stage)
    {
        HoldLock(false);
        // A tip with her portrait is shown once she is painted in it, as a popup is.
        var overlay = Overlay = Node.Add(new UITutorialStep(stage) { OpensWhole = true });
        OnTutorialStageStarted.Raise(stage);
        if (stage.IsOptional && overlay.Subject is null)
            NextTutorialStage();
    }

    void ClearStages()
    {
        pendingCall?.Kill();
        Overlay?.Destroy();
        (Overlay, nextTriggeredTutorialStage) = (null, null);
        if (holdsLock)
            HoldLock(false);
    }

    void HoldLock(bool isLocked) => UIManager.Instance.LockUI(holdsLock = isLocked);

    // The director never waits for two things at once.
    void Schedule(float seconds, Action call)
    {
        pendingCall?.Kill();
        pendingCall = this.After(seconds, call).Unscaled();
    }
}
