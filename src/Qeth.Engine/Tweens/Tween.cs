namespace Qeth.Engine;

/// <summary>
/// A change over time, started by one of the methods of <see cref="Tweening"/>. It reads its start value when it
/// begins, eases <see cref="Ease.OutQuad"/> unless told otherwise, and ends with its owner.
/// </summary>
public class Tween : IWaitable
{
    public const int Forever = -1;

    // Frame times are sums of floats; without this a tween of whole frames would often last one frame more.
    const float Tolerance = 1e-4f;

    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? onStart;
    Action? onLoop;
    Action? onComplete;
    Ease ease = Ease.OutQuad;
    float delay;
    int loops = 1;
    int loopsDone;
    bool yoyo;
    bool begun;
    bool ended;

    /// <param name="owner">The tween ends when this is destroyed.</param>
    /// <param name="duration">Of one loop, in seconds.</param>
    /// <param name="begin">Called once at the start; returns what applies an eased progress.</param>
    public Tween(SceneObject owner, float duration, Func<Action<float>>? begin)
    {
        Owner = owner;
        Duration = duration;
        this.begin = begin;
        owner.Scene.Tweens.Add(this);
    }

    public bool IsDone => ended || Owner.IsDestroyed;

    internal SceneObject Owner { get; }
    internal bool UsesRealTime { get; private set; }
    internal double Elapsed { get; set; }
    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;
    private protected float Duration { get; set; }

    public Tween Eased(Ease value) => Set(ref ease, value);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>Plays <paramref name="count"/> times; with <paramref name="yoyo"/> every second time backwards.</summary>
    public Tween Looped(int count = Forever, bool yoyo = false) => Set(ref loops, count).Set(ref this.yoyo, yoyo);

    /// <summary>Runs on real time, whatever <see cref="Time.Scale"/> says.</summary>
    public Tween Unscaled()
    {
        UsesRealTime = true;
        return this;
    }

    public Tween OnStart(Action action) => Set(ref onStart, onStart + action);

    /// <summary>Runs at the end of every loop, the last one too.</summary>
    public Tween OnLoop(Action action) => Set(ref onLoop, onLoop + action);

    public Tween OnComplete(Action action) => Set(ref onComplete, onComplete + action);

    /// <summary>Ends the tween where it is or, with <paramref name="complete"/>, at its end with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops != Forever)
            Seek(TotalDuration);
        ended = true;
    }

    internal void Seek(double time)
    {
        if (IsDone || time < delay - Tolerance)
            return;
        try
        {
            Play(time - delay);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception);
        }
    }

    /// <summary>For the next loop of a sequence. The start value that was read stays.</summary>
    internal virtual void Rewind() => (ended, loopsDone) = (false, 0);

    private protected virtual void Apply(float progress) => apply?.Invoke(ease.At(progress));

    private protected virtual void StartNextLoop() { }

    void Play(double time)
    {
        if (!begun)
        {
            begun = true;
            onStart?.Invoke();
            apply = begin?.Invoke();
        }
        while (!IsDone && time >= (double)Duration * (loopsDone + 1) - Tolerance * (loopsDone + 1))
        {
            Apply(Directed(1));
            if (IsDone)
                return;
            ended = ++loopsDone == loops || Duration <= 0;
            var completed = ended;
            onLoop?.Invoke();
            if (completed)
            {
                onComplete?.Invoke();
                return;
            }
            StartNextLoop();
        }
        if (!IsDone)
            Apply(Directed((float)Math.Max(0, time / Duration - loopsDone)));
    }

    float Directed(float progress) => yoyo && loopsDone % 2 == 1 ? 1 - progress : progress;

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
