namespace Qeth.Game.Tutorials;

/// <summary>How the tutor appears on her card.</summary>
public enum TutorPlace
{
    /// <summary>Small, inside the card: for screens that show her already, or have no room.</summary>
    Portrait,
    Left,
    Right,
}

/// <summary>The look of a stage's overlay.</summary>
public sealed record TutorialStepTemplate
{
    /// <summary>The height of the card's centre on the canvas.</summary>
    public float Y { get; init; }
    public TutorPlace Tutor { get; init; }

    /// <summary>What she plays once as she appears.</summary>
    public EmotionType Mood { get; set; } = EmotionType.talk;

    /// <summary>A picture of what she is talking about.</summary>
    public string? Icon { get; init; }
    public bool IsDimmed { get; set; } = true;

    /// <summary>A plum card, to be told apart from a speech bubble beside it.</summary>
    public bool IsDark { get; init; }

    /// <summary>False where the player is meant to do something else than tap on.</summary>
    public bool HasPrompt { get; set; } = true;
}
