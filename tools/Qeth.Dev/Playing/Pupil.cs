namespace Qeth.Dev;

/// <summary>
/// A newcomer: reads the dialogs, plays the dates, and otherwise taps only where the tutor points. It knows nothing of
/// the lessons or their order.
/// </summary>
/// <param name="player">Whose hands it uses.</param>
sealed class Pupil(Player player)
{
    // Long enough for the overlay to notice a button that is out of reach.
    const float ReadingSeconds = 1.1f;
    const int MostSteps = 600;

    /// <summary>Runs as each stage has been read. It may restart the game.</summary>
    public Action<TutorialStage>? OnStage { get; init; }

    /// <summary>Runs before each move of a date. It may restart the game.</summary>
    public Action? OnMove { get; init; }

    static TutorialManager Director => TutorialManager.Instance;

    bool IsFree => Director.IsTutorialFullComplete() && !Director.IsTutorialActive && player.Sees<UIMapWindow>();

    public void PlayUntilFree() => PlayUntil(() => IsFree);

    /// <summary>Some lessons, such as those on bombs, wait for their moment long after the rest.</summary>
    public void HearOutLesson() => PlayUntil(() => !Director.IsTutorialActive);

    public void PlayUntil(Func<bool> isDone)
    {
        for (var steps = 0; ; steps++)
        {
            player.Expect(steps < MostSteps, "the tutorial to end");
            player.WaitUntil(() => isDone() || NextStep() is not null, what: "something to do");
            if (isDone())
                return;
            NextStep()!();
        }
    }

    Action? NextStep() =>
        Director.Overlay is { } overlay ? () => Obey(overlay)
        : Director.IsTutorialActive || UIManager.Instance.IsLocked ? null
        : player.Sees<MatchResultPopup>() ? player.LeaveResult
        : player.FindAll<UIDialogWindow>().Any(window => window.IsDialogInProgress) ? Talk
        : player.ReachableGems().Count > 0 ? Move
        : null;

    void Talk()
    {
        player.PlayDialog();
        if (player.Sees<UIDialogWindow>())
            player.PlayDialogIntoDate();
    }

    void Move()
    {
        var scene = player.Scene;
        OnMove?.Invoke();
        if (player.Scene == scene)
            player.PlayMove();
    }

    void Obey(UITutorialStep overlay)
    {
        var scene = player.Scene;
        player.Wait(ReadingSeconds);
        OnStage?.Invoke(overlay.Stage);
        if (player.Scene != scene)
            return;

        if (overlay.Stage.CompleteType != TutorialStageCompleteType.Step)
            TapUnderHand(overlay);
        else if (overlay.Find("tutorial_prompt") is { } prompt)
            player.TapAt(prompt.WorldRect.Centre);
        else
            LinkLitGems();
        player.WaitUntil(() => overlay.IsDestroyed, seconds: 1, $"the stage {overlay.Stage.Id} to end");
    }

    void TapUnderHand(UITutorialStep overlay)
    {
        player.Expect(overlay.Find("tutorial_prompt") is null, $"the button of {overlay.Stage.Id} to be within reach");
        var fingertip = player.WaitFor<TutorialHand>().WorldPosition;
        player.Expect(
            !overlay.Find("tutorial_card")!.WorldRect.Contains(fingertip),
            "the card to leave the button in view"
        );
        player.TapAt(fingertip);
    }

    void LinkLitGems()
    {
        player.WaitFor<TutorialHand>();
        player.PlayMove();
    }
}
