namespace Qeth.Engine;

/// <summary>Tweens, pauses and calls on one time line. It may loop, but not backwards.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner, 0, null)
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with the one added last.</summary>
    public Sequence And(Tween tween) => At(lastStart, tween);

    public Sequence Call(Action action) => Then(Owner.After(0, action));

    public Sequence Pause(float seconds)
    {
        lastStart = Duration += seconds;
        return this;
    }

    public Sequence At(float start, Tween tween)
    {
        Owner.Scene.Tweens.Remove(tween);
        steps.Add((lastStart = start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        StartNextLoop();
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        for (var i = 0; i < steps.Count && !IsDone; i++)
            steps[i].Tween.Seek(time - steps[i].Start);
    }

    private protected override void StartNextLoop()
    {
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }
}
