namespace Qeth.Engine;

/// <summary>
/// Keys by time, added to the stance. Each timeline repeats after its own last key, so a slow breath can run through
/// many short rounds of <see cref="Duration"/> and whatever waits for a round to end never waits long.
/// </summary>
public sealed class SkeletonAnimation
{
    public required float Duration { get; init; }

    /// <summary>Another animation that plays underneath.</summary>
    public string? Over { get; init; }

    public Dictionary<string, SortedList<float, float>> Sway { get; set; } = [];
    public Dictionary<string, SortedList<float, float>> Lift { get; set; } = [];
    public Dictionary<string, SortedList<float, float>> Shift { get; set; } = [];

    /// <summary>The part that a slot shows from each time on. Null leaves the slot as it was.</summary>
    public Dictionary<string, SortedList<float, string?>> Show { get; set; } = [];

    internal void Move(Skeleton skeleton, float time, float weight)
    {
        if (Over != null)
            skeleton.Figure.Animation(Over).Move(skeleton, time, weight);
        foreach (var (bone, keys) in Sway)
            skeleton[bone].Sway += ValueAt(keys, time) * weight;
        foreach (var (bone, keys) in Shift)
            skeleton[bone].Offset += new SKPoint(ValueAt(keys, time) * weight, 0);
        foreach (var (bone, keys) in Lift)
            skeleton[bone].Offset -= new SKPoint(0, ValueAt(keys, time) * weight);
    }

    internal void SwapParts(Skeleton skeleton, float time)
    {
        if (Over != null)
            skeleton.Figure.Animation(Over).SwapParts(skeleton, time);
        foreach (var (slot, keys) in Show)
        {
            if (keys.Values[Locate(keys.Keys, time).Index] is { } part)
                skeleton.Show(slot, part);
        }
    }

    static float ValueAt(SortedList<float, float> keys, float time)
    {
        var (index, progress) = Locate(keys.Keys, time);
        var eased = (1 - MathF.Cos(progress * MathF.PI)) / 2;
        return float.Lerp(keys.Values[index], keys.Values[Math.Min(index + 1, keys.Count - 1)], eased);
    }

    static (int Index, float Progress) Locate(IList<float> times, float time)
    {
        if (times.Count == 1)
            return (0, 0);
        time %= times[^1];
        var index = 0;
        while (times[index + 1] <= time)
            index++;
        return (index, (time - times[index]) / (times[index + 1] - times[index]));
    }
}
