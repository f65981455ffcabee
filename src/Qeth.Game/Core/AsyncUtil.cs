namespace Qeth.Game.Core;

public static class AsyncUtil
{
    public static Routine Execute(IEnumerator routine, Action? onComplete = null) =>
        AsyncTool.ExecuteAsync(routine, onComplete);

    public static Routine Execute(IEnumerator routine, SceneObject host, Action? onComplete = null) =>
        AsyncTool.ExecuteAsync(routine, host, onComplete);

    /// <summary>Runs the action after <paramref name="delay"/> seconds of game time, even if its caller is gone.</summary>
    public static Routine DelayerCall(Action action, float delay) => Execute(Pause(delay), action);

    static IEnumerator Pause(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }
}
