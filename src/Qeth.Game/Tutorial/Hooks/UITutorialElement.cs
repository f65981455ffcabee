namespace Qeth.Game.Tutorials;

/// <summary>Lifts its node over the overlay for one stage, and lets a button on it end that stage.</summary>
/// <param name="tutorialStageType">Its stage; with <see cref="TutorialStageType.None"/> it waits for <see cref="Init"/>.</param>
public sealed class UITutorialElement(TutorialStageType tutorialStageType = TutorialStageType.None) : Component
{
    bool isInited;
    bool isLifted;
    int? oldSortingOrder;
    TutorialHand? hand;

    public bool Enabled { get; set; } = true;

    /// <summary>Whether the node is a disc or a capsule, for the light to follow its shape.</summary>
    public bool IsRound { get; init; }

    /// <summary>Without one the node is only shown, and a tap on it goes to the overlay.</summary>
    public Button? TriggerButton { get; set; }

    /// <summary>Other buttons on the node, which take no input while it is lifted.</summary>
    public IReadOnlyList<Node> RaycastTargets { get; init; } = [];

    /// <summary>Whether a tap on the trigger button would click it now.</summary>
    public bool IsWithinReach =>
        TriggerButton is { IsActiveInScene: true, Interactable: true } button
        && Scene.Input.HitTest(Scene.Camera.WorldToScreen(button.WorldRect.Centre))?.IsWithin(button) == true;

    static TutorialManager Director => TutorialManager.Instance;

    // Off the middle, on the side that the hand comes from, so that the button's face stays readable.
    Vector2 HandPosition
    {
        get
        {
            var button = (TriggerButton ?? Node).WorldRect;
            return button.Centre
                + button.Size * new Vector2(0.2f, TutorialHand.ComesFromAbove(button.Centre) ? 0.25f : -0.25f);
        }
    }

    // The last tutorial counts as complete while it is still running.
    bool IsStageAhead =>
        tutorialStageType switch
        {
            TutorialStageType.None => false,
            TutorialStageType.FlirtTutorial => !Director.IsTutorialComplete(TutorialType.FlirtTutorial),
            TutorialStageType.SuperDateTutorial => !Director.IsTutorialComplete(TutorialType.SuperDateTutorial),
            _ => !Director.IsTutorialFullComplete() || Director.IsTutorialActive,
        };

    /// <summary>Starts listening for the stage; <see cref="TutorialStageType.None"/> keeps the one it has.</summary>
    public void Init(TutorialStageType type, bool reInit)
    {
        if (isInited && !reInit)
            return;
        if (type != TutorialStageType.None)
            tutorialStageType = type;
        if (!IsStageAhead)
            return;

        Log.Warning($"Init tutorial stage element {tutorialStageType}");
        isInited = true;
        Director.OnTutorialStageStarted.Subscribe(this, OnTutorialStageStarted);
        JoinCurrentStage();
    }

    protected override void OnCreate() => Init(TutorialStageType.None, reInit: false);

    protected override void OnEnable() => JoinCurrentStage();

    protected override void OnDisable() => Lower();

    protected override void Update() => hand?.WorldPosition = HandPosition;

    void JoinCurrentStage()
    {
        if (isInited && Director.CurrentStage is { } stage)
            OnTutorialStageStarted(stage);
    }

    void OnTutorialStageStarted(TutorialStage stage)
    {
        Log.Warning("UITutorialElement.OnTutorialStageStarted");
        if (stage.Id != tutorialStageType || !Enabled || !IsActiveInScene || isLifted)
            return;

        (isLifted, oldSortingOrder) = (true, Node.SortingOrder);
        Node.SortingOrder = SortingOrders.TutorialSubject;
        MuteBystanders(true);
        Director.Overlay!.Highlight(this);
        Director.OnTutorialStageEnded.Subscribe(this, OnTutorialStageEnded);
        TriggerButton?.Acknowledged.Subscribe(this, OnTriggerClick);
        if (stage.IsHandNeeded)
            hand = Director.SpawnHand(Director.Overlay, Director.Overlay.WorldToLocal(HandPosition));
    }

    void OnTutorialStageEnded(TutorialStage stage)
    {
        Director.OnTutorialStageStarted.Unsubscribe(OnTutorialStageStarted);
        Lower();
    }

    void Lower()
    {
        if (!isLifted)
            return;
        hand?.Destroy();
        (isLifted, hand, Node.SortingOrder) = (false, null, oldSortingOrder);
        MuteBystanders(false);
        Director.OnTutorialStageEnded.Unsubscribe(OnTutorialStageEnded);
        TriggerButton?.Acknowledged.Unsubscribe(OnTriggerClick);
    }

    void MuteBystanders(bool isMuted)
    {
        foreach (var bystander in TriggerButton is null ? [Node] : RaycastTargets)
            bystander.IgnoresInput = isMuted;
    }

    // The button does its own work first, so that a purchase reaches the server ahead of the lesson's end. That work
    // may destroy this hook, so the call is the overlay's.
    static void OnTriggerClick() => Director.Overlay?.After(0, Director.NextTutorialStage).Unscaled();
}
