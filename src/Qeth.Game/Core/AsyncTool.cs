namespace Qeth.Game.Core;

/// <summary>The hidden host of routines that must outlive whoever started them.</summary>
public sealed class AsyncTool : Component
{
    static AsyncTool Host =>
        Scene.Current.TryGet<AsyncTool>() is { IsDestroyed: false } host
            ? host
            : Scene.Current.Root.Add(new Node { Name = "Async Surogate" }).Attach(new AsyncTool());

    public static Routine ExecuteAsync(IEnumerator routine, Action? onComplete = null) =>
        ExecuteAsync(routine, Host, onComplete);

    public static Routine ExecuteAsync(IEnumerator routine, SceneObject host, Action? onComplete = null) =>
        host.StartRoutine(Execute(routine, onComplete));

    /// <summary>The routine, then <paramref name="onComplete"/> in the frame of its last step, unless it fails.</summary>
    public static IEnumerator Execute(IEnumerator routine, Action? onComplete)
    {
        yield return routine;
        onComplete?.Invoke();
    }

    protected override void OnCreate()
    {
        if (Scene.TryGet<AsyncTool>() is { IsDestroyed: false })
            Destroy();
        else
            Scene.Provide(this);
    }
}
