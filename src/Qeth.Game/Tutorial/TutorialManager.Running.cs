namespace Qeth.Game.Tutorials;

partial class TutorialManager
{
    public Signal<Tutorial> OnTutorialStarted { get; } = new();
    public Signal<Tutorial> OnTutorialEnded { get; } = new();
    public Signal<TutorialStage> OnTutorialStageStarted { get; } = new();

    /// <summary>Runs a tutorial that the player has not seen yet.</summary>
    public void StartTutorial(TutorialType type)
    {
        if (tutorials?.GetValueOrDefault(type) is not { IsComplete: false } tutorial)
            return;
        CompleteTutorialStep((int)type, complete: true, isForce: false);
        OnTutorialStarted.Raise(tutorial);
        OnTutorialEnded.Raise(tutorial);
    }

    /// <summary>The pointing hand, at a position from the centre of <paramref name="parent"/>.</summary>
    public Node SpawnHand(Node parent, Vector2 position) =>
        parent.Add(Icon("tutorial_hand", 160).At(position.X, position.Y));
}
