namespace Qeth.Engine;

/// <summary>A running routine. It ends at its last step, when stopped, when it fails, or with its owner.</summary>
public sealed class Routine : IWaitable
{
    readonly Stack<IEnumerator> calls = new();
    object? awaited;
    long yieldedInFrame;
    bool ended;

    internal Routine(SceneObject owner, IEnumerator steps)
    {
        Owner = owner;
        calls.Push(steps);
    }

    public bool IsDone => ended || Owner.IsDestroyed;

    internal SceneObject Owner { get; }

    public void Stop() => ended = true;

    internal void Resume(bool atEndOfFrame)
    {
        try
        {
            if (!IsDone && WaitIsOver(atEndOfFrame))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }

    bool WaitIsOver(bool atEndOfFrame)
    {
        if (awaited == Wait.EndOfFrame || atEndOfFrame)
            return awaited == Wait.EndOfFrame && atEndOfFrame;
        return yieldedInFrame != Owner.Scene.Clock.Frame + 1 && awaited is null or IWaitable { IsDone: true };
    }

    void RunToNextWait()
    {
        // Counted from 1, so that a routine that has not run yet (0) is never taken for one that has.
        yieldedInFrame = Owner.Scene.Clock.Frame + 1;
        awaited = null;
        while (!IsDone && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
                calls.Pop();
            else if (call.Current is IEnumerator inner)
                calls.Push(inner);
            else if (call.Current is null or IWaitable || call.Current == Wait.EndOfFrame)
            {
                awaited = call.Current;
                return;
            }
            else
                throw new InvalidOperationException($"A routine can't wait for a {call.Current.GetType().Name}.");
        }
        ended = true;
    }
}
