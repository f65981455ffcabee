namespace Qeth.Game.Tutorials;

public enum ActivationTriggerType
{
    Created,
    Activated,
}

/// <summary>Starts the parked stage a moment after its node has appeared, and keeps the interface locked till then.</summary>
/// <param name="type">Whether it acts once, or each time the node becomes active.</param>
/// <param name="delay">In seconds.</param>
/// <param name="stageToActivate"><see cref="TutorialStageType.None"/> starts whichever stage is parked.</param>
public sealed class UITutorialTriggerActivator(
    ActivationTriggerType type,
    float delay,
    TutorialStageType stageToActivate = TutorialStageType.None
) : Component
{
    Tween? delayedCall;

    public void Activate() => TutorialManager.Instance.StartNextTriggeredTutorialStage(stageToActivate);

    protected override void OnCreate()
    {
        if (type == ActivationTriggerType.Created)
            CountDown();
    }

    protected override void OnEnable()
    {
        if (type == ActivationTriggerType.Activated)
            CountDown();
    }

    protected override void OnDestroy() => ReleaseLock();

    void CountDown()
    {
        delayedCall?.Kill();
        UIManager.Instance.LockUI(true);
        delayedCall = this.After(delay, ReleaseLock).OnComplete(Activate).Unscaled();
    }

    void ReleaseLock()
    {
        if (delayedCall is not null)
            UIManager.Instance.LockUI(false);
        delayedCall = null;
    }
}
