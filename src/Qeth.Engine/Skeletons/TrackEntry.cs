namespace Qeth.Engine;

/// <summary>One playing of an animation on a track.</summary>
public sealed class TrackEntry
{
    const float MixSeconds = 0.3f;

    readonly SkeletonAnimation animation;
    TrackEntry? fadingOut;
    float elapsed;

    internal TrackEntry(string name, SkeletonAnimation animation, bool loop, TrackEntry? previous)
    {
        Name = name;
        Loop = loop;
        this.animation = animation;
        fadingOut = previous;
    }

    /// <summary>Raised at the end of the animation, and of every round when it loops.</summary>
    public event Action? Complete;

    public string Name { get; }
    public bool Loop { get; }
    public float TimeScale { get; set; } = 1;

    /// <summary>False once it is frozen or has played out: <see cref="Complete"/> will not come.</summary>
    public bool IsRunning => TimeScale > 0 && (Loop || elapsed < animation.Duration);

    float Time => Loop ? elapsed : Math.Min(elapsed, animation.Duration);

    int Rounds => (int)(Time / animation.Duration);

    internal void Advance(float seconds, bool isCurrent = true)
    {
        var rounds = Rounds;
        elapsed += seconds * TimeScale;
        fadingOut?.Advance(seconds, isCurrent: false);
        if (elapsed >= MixSeconds)
            fadingOut = null;
        if (isCurrent && Rounds > rounds)
            Complete?.Invoke();
    }

    internal void Apply(Skeleton skeleton)
    {
        Move(skeleton, 1);
        animation.SwapParts(skeleton, Time);
    }

    void Move(Skeleton skeleton, float weight)
    {
        var mix = fadingOut == null || TimeScale == 0 ? 1 : elapsed / MixSeconds;
        fadingOut?.Move(skeleton, weight * (1 - mix));
        animation.Move(skeleton, Time, weight * mix);
    }
}
