namespace Qeth.Game.Events;

/// <summary>Locks the interface while it is attached to something on screen, so the lock can't outlive its cause.</summary>
sealed class InterfaceLock : Component
{
    protected override void OnEnable() => UIManager.Instance.LockUI(true);

    protected override void OnDisable() => UIManager.Instance.LockUI(false);
}
