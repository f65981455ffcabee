namespace Qeth.Engine;

sealed class TweenRunner
{
    // A slot is emptied, not removed, so that a callback can build a sequence while the list is walked.
    readonly List<Tween?> running = [];

    public void Add(Tween tween) => running.Add(tween);

    public void Remove(Tween tween)
    {
        if (running.LastIndexOf(tween) is >= 0 and var index)
            running[index] = null;
    }

    public void KillAll(SceneObject owner, bool complete)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { } tween && tween.Owner == owner)
                tween.Kill(complete);
        }
    }

    /// <param name="opening">Whether a screen is opening, whose tweens wait until it is first shown.</param>
    public void Step(Clock clock, bool opening)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { } tween && !(opening && IsOpening(tween.Owner)))
                tween.Seek(tween.Elapsed += tween.UsesRealTime ? clock.UnscaledDelta : clock.Delta);
        }
        running.RemoveAll(static tween => tween is null or { IsDone: true });
    }

    static bool IsOpening(SceneObject owner) =>
        (owner as Node ?? (owner as Component)?.Node)?.IsWithinOpening() == true;
}
