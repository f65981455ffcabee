namespace Qeth.Engine;

/// <summary>
/// An event whose subscriptions end with their owner. Subscribing the same handler again changes nothing, and a
/// handler that fails is logged without stopping the others.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    sealed class Subscription(SceneObject? owner, THandler handler)
    {
        public THandler Handler { get; } = handler;
        public bool Removed { get; set; }
        public bool IsLive => !Removed && owner?.IsDestroyed != true;
    }

    // Replaced, never changed, so that handlers may subscribe and unsubscribe while the signal is raised.
    Subscription[] subscriptions = [];

    /// <summary>Listens until <paramref name="owner"/> is destroyed.</summary>
    public void Subscribe(SceneObject? owner, THandler handler)
    {
        Unsubscribe(handler);
        subscriptions = [.. subscriptions, new Subscription(owner, handler)];
    }

    /// <summary>Listens for as long as the signal itself lives.</summary>
    public void Subscribe(THandler handler) => Subscribe(null, handler);

    public void Unsubscribe(THandler handler)
    {
        foreach (var subscription in subscriptions)
            subscription.Removed |= subscription.Handler.Equals(handler);
        subscriptions = Array.FindAll(subscriptions, subscription => subscription.IsLive);
    }

    public void Clear()
    {
        foreach (var subscription in subscriptions)
            subscription.Removed = true;
        subscriptions = [];
    }

    /// <summary>Makes <paramref name="handler"/> the only subscriber.</summary>
    public void Set(THandler handler)
    {
        Clear();
        Subscribe(handler);
    }

    private protected void Raise<TArguments>(TArguments arguments, Action<(THandler, TArguments)> call)
    {
        foreach (var subscription in subscriptions)
        {
            if (subscription.IsLive)
                Log.Guard((subscription.Handler, arguments), call);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static call => call.Item1());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static call => call.Item1(call.Item2));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static call => call.Item1(call.Item2.first, call.Item2.second));
}
