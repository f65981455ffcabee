namespace Qeth.Game.Tutorials;

/// <summary>A stage's overlay: the dimmed screen with a light on its subject, and the tutor with her line.</summary>
public sealed partial class UITutorialStep(TutorialStage stage) : View
{
    public const int TutorId = 1;

    const float AppearSeconds = 0.25f;

    // The second half of a double tap must not dismiss a line unread.
    const float ReadingSeconds = 0.4f;
    const float WatchSeconds = 1;

    bool isStranded;

    public TutorialStage Stage => stage;

    /// <summary>The hook that has taken this stage up, if one has.</summary>
    public UITutorialElement? Subject { get; private set; }

    bool EndsOnAnyTap => stage.CompleteType == TutorialStageCompleteType.Step || isStranded;

    public void Highlight(UITutorialElement subject)
    {
        Subject = subject;
        (shadow.Target, shadow.IsRound) = (subject.Node, subject.IsRound);
    }

    protected override void OnCreate()
    {
        SortingOrder = SortingOrders.TutorialShadow;
        button.OnClick(OnButtonClick).Interactable = false;
        this.After(ReadingSeconds, () => button.Interactable = true).Unscaled();
        prompt.Active = EndsOnAnyTap && stage.StepTemplate.HasPrompt;
        if (!EndsOnAnyTap)
            this.Every(WatchSeconds, WatchSubject).Unscaled();
        if (stage.TutorialLocalizationKeys is [var key, ..])
            text.Localized(key);
        Appear();
    }

    // Not before the first frame, by which time a stage that is passed over has gone.
    protected override void OnStart()
    {
        girlGO.Initialize(
            StaticData.Data.FindGirl(TutorId),
            new AnimationData(OutfitType.MAIN, stage.StepTemplate.Mood)
        );
        girlGO.PlayAnimation(AnimationData.Idle with { PlayOnCompletePreviousEntry = true });
    }

    void Appear()
    {
        // A stage without a lead-in takes over its forerunner's shadow.
        if (stage.StartStageOffset > 0)
            shadow.Faded(0).FadeTo(1, AppearSeconds).Unscaled();
        speech.Y -= Theme.LargeGap;
        speech.MoveYTo(stage.StepTemplate.Y, AppearSeconds).Eased(Ease.OutBack).Unscaled();
    }

    // With its button gone or out of reach, a stage would hold the player for ever.
    void WatchSubject() => prompt.Active = isStranded = Subject?.IsWithinReach != true;

    void OnButtonClick()
    {
        if (EndsOnAnyTap)
            TutorialManager.Instance.NextTutorialStage();
    }
}
