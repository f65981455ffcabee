namespace Qeth.Game.Tutorials;

public enum TutorialStageCompleteType
{
    /// <summary>A tap anywhere ends it.</summary>
    Step,

    /// <summary>Only the highlighted button ends it.</summary>
    Action,

    /// <summary>Like <see cref="Action"/>, and the next stage waits for the screen that the button opens.</summary>
    Trigger,
}

public sealed class TutorialStage
{
    public TutorialStageType Id { get; init; }
    public int Order { get; init; }
    public TutorialStageCompleteType CompleteType { get; init; }

    /// <summary>The seconds for which the interface is locked before the stage is shown.</summary>
    public float StartStageOffset { get; init; }
    public List<string> TutorialLocalizationKeys { get; set; } = [];
    public TutorialStepTemplate StepTemplate { get; set; } = new();
    public bool IsHandNeeded { get; init; }

    /// <summary>Passed over when no hook takes it up: what it asks for was done before a restart.</summary>
    public bool IsOptional { get; init; }
}
