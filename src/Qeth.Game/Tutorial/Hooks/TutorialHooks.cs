namespace Qeth.Game.Tutorials;

/// <summary>The words with which a template gives its nodes a part in the tutorial.</summary>
public static class TutorialHooks
{
    // Long enough for a popup to slide in and be seen.
    const float OpeningSeconds = 0.6f;

    extension<T>(T node)
        where T : Node
    {
        /// <summary>The tutor talks about this node in that stage.</summary>
        public T ShownIn(TutorialStageType stage, bool isRound = false) =>
            node.Having(new UITutorialElement(stage) { IsRound = isRound });

        /// <summary>A stage that waits for a screen starts on this one. Outside a tutorial it opens with no pause.</summary>
        public T ResumingTutorial() =>
            TutorialManager.Instance.IsTutorialActive
                ? node.Having(new UITutorialTriggerActivator(ActivationTriggerType.Created, OpeningSeconds))
                : node;
    }

    /// <summary>A tap on this round or pill-shaped button ends each of those stages.</summary>
    public static T TappedIn<T>(this T button, params TutorialStageType[] stages)
        where T : Button
    {
        foreach (var stage in stages)
            button.Attach(new UITutorialElement(stage) { TriggerButton = button, IsRound = true });
        return button;
    }
}
