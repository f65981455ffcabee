/*
 * Keeps the completion flags that decide which tutorials may start and which one the hub resumes.
 * Init must run first: until then each completion query answers false and no tutorial is found.
 * CompleteTutorialStep changes a flag and may raise OnTutorialFullComplete, which sends the
 * completion events.
 */
namespace Qeth.Game.Tutorials;

/// <summary>
/// Directs the tutorials, one at a time. Only the server stores which are complete: each login learns it from the
/// profile.
/// </summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    Dictionary<TutorialType, Tutorial>? tutorials;

    public Signal OnTutorialFullComplete { get; } = new();

    public void Init()
    {
        tutorials = TutorialDatabase.Data.Tutorials.ToDictionary(tutorial => tutorial.Type);
        // The flags sit on the database's own objects, so they would otherwise carry over from an
        // earlier Init.
        foreach (var tutorial in tutorials.Values)
            tutorial.IsComplete = false;
        Interrupt();
        OnTutorialFullComplete.Subscribe(this, SendTutorialFullComplete);
    }

    /// <param name="isForce">The step was completed before this login, so it is nothing to announce.</param>
    public void CompleteTutorialStep(int tutorialStep, bool complete, bool isForce)
    {
        if (tutorials?.GetValueOrDefault((TutorialType)tutorialStep) is { } tutorial)
            tutorial.IsComplete = complete;
        // Begin calls this as a tutorial starts, so the signal comes when the last interface
        // tutorial begins, not when it ends.
        if (!isForce && IsTutorialFullComplete())
            OnTutorialFullComplete.Raise();
    }

    public bool IsTutorialComplete(TutorialType type) => tutorials?.GetValueOrDefault(type) is { IsComplete: true };

    public bool IsTutorialFullComplete() => AreAllComplete(TutorialCategory.UI);

    public bool IsTutorialMatch3FullComplete() => AreAllComplete(TutorialCategory.Match3);

    public bool HaveUncompletedTutorial() => FirstUncompletedTutorial() is not null;

    protected override void OnCreate() => Node.Fill();

    /// <summary>
    /// The lowest Order wins; null means that none is left or Init has not run.
    /// </summary>
    Tutorial? FirstUncompletedTutorial() =>
        tutorials
            ?.Values.Where(tutorial => tutorial is { Category: TutorialCategory.UI, IsComplete: false })
            .MinBy(tutorial => tutorial.Order);

    /// <summary>
    /// A category without tutorials counts as complete.
    /// </summary>
    bool AreAllComplete(TutorialCategory category) =>
        tutorials?.Values.All(tutorial => tutorial.Category != category || tutorial.IsComplete) ?? false;

    void SendTutorialFullComplete()
    {
        // Later steps can raise the signal again, so the subscription goes before the events are
        // sent.
        OnTutorialFullComplete.Unsubscribe(SendTutorialFullComplete);
        Scene.Get<IAttributionService>().SendEvent("tutorial_completion");
        Scene.Get<IAnalyticsService>().LogEvent("tutorial_complete");
    }
}
