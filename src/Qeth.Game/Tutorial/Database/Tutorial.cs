namespace Qeth.Game.Tutorials;

public enum TutorialCategory
{
    None,
    Match3,
    UI,
    LateTutorial,
}

/// <summary>One lesson: a few stages that are played, and remembered by the server, as a whole.</summary>
public sealed class Tutorial
{
    public TutorialType Type { get; init; }
    public TutorialCategory Category { get; init; }

    /// <summary>Its place among the interface tutorials of the player's first play.</summary>
    public int Order { get; init; }
    public List<TutorialStage> Stages { get; set; } = [];
    public TutorialType NextTutorial { get; set; } = TutorialType.None;

    /// <summary>The seconds between this tutorial's own start and its first stage.</summary>
    public float NextTutorialDelay { get; init; }
    public bool IsComplete { get; set; }

    public TutorialStage? FindStage(int order) => Stages.Find(stage => stage.Order == order);
}
