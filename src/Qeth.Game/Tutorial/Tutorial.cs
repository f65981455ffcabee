namespace Qeth.Game.Tutorials;

public sealed class Tutorial
{
    public TutorialType Type { get; init; }
    public TutorialCategory Category { get; init; }

    /// <summary>Its place among the interface tutorials of the player's first play.</summary>
    public int Order { get; init; }
    public bool IsComplete { get; set; }
}

public enum TutorialCategory
{
    None,
    Match3,
    UI,
    LateTutorial,
}
