namespace Qeth.Engine;

/// <summary>
/// Remembers from which frame each place in the list counts as still, to find the runs of nodes that have held still.
/// </summary>
sealed class Settling
{
    // Nodes are photographed only once they have held still this long, so that one that changes every few frames
    // does not have the picture taken again and again.
    const int Frames = 4;

    // A node that stirs again after a rest, as a countdown does each second or an icon that bounces now and then, must
    // then hold still for longer than that rest; otherwise each stir would have the pictures around it taken again. A
    // rest longer than this counts as settling.
    const int LongestRest = 180;

    int[] stillFrom = new int[512];
    int frame = Frames;

    /// <summary>Notes the places that have changed in this frame, and the nodes now there.</summary>
    public void Next(IReadOnlyList<int> changed, ReadOnlySpan<DisplayList.Item> items)
    {
        frame++;
        // A node that has gone is told at the place it had, which may lie past the end of the list.
        var length = items.Length;
        foreach (var place in changed)
            length = Math.Max(length, place + 1);
        if (stillFrom.Length < length)
            Array.Resize(ref stillFrom, Math.Max(length, 2 * stillFrom.Length));
        foreach (var place in changed)
            stillFrom[place] = frame + (place < items.Length ? Stirred(items[place].Node) : Frames);
    }

    /// <summary>How long the node must now hold still to count as still.</summary>
    int Stirred(Node node)
    {
        var (last, restless) = node.Stirred;
        var rest = frame - last - 1;
        if (last == 0 || rest > LongestRest)
            restless = Frames;
        else if (rest >= Frames)
            restless = Math.Max(restless, rest + Frames);
        node.Stirred = (frame, restless);
        return restless;
    }

    bool IsStill(int place) => frame >= stillFrom[place];

    /// <summary>The first place from <paramref name="from"/> that has not held still; <paramref name="end"/> if none.</summary>
    public int StillUntil(int from, int end)
    {
        var place = from;
        while (place < end && IsStill(place))
            place++;
        return place;
    }

    /// <summary>The first place from <paramref name="from"/> that has held still; <paramref name="end"/> if none.</summary>
    public int RestlessUntil(int from, int end)
    {
        var place = from;
        while (place < end && !IsStill(place))
            place++;
        return place;
    }
}
