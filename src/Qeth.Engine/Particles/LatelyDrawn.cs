namespace Qeth.Engine;

/// <summary>
/// What was worked out for each of the few pictures drawn lately, made at a picture's first draw. A screen's particles
/// have a few dozen pictures, which a plain scan finds sooner than a hash; the oldest makes way for a new one.
/// </summary>
/// <param name="drop">Frees what a value holds once it has made way.</param>
sealed class LatelyDrawn<TKey, TValue>(int kept, Func<TKey, TValue> make, Action<TValue>? drop = null)
    where TKey : notnull
{
    readonly (TKey Key, TValue Value)[] entries = new (TKey, TValue)[kept];
    int count;
    int next;

    public TValue Of(TKey key)
    {
        var comparer = EqualityComparer<TKey>.Default;
        for (var i = 0; i < count; i++)
        {
            if (comparer.Equals(entries[i].Key, key))
                return entries[i].Value;
        }
        if (count == entries.Length)
            drop?.Invoke(entries[next].Value);
        else
            count++;
        var value = make(key);
        entries[next] = (key, value);
        next = (next + 1) % entries.Length;
        return value;
    }
}
