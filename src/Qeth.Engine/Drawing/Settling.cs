namespace Qeth.Engine;

/// <summary>
/// Remembers in which frame each place in the list last changed, to find the runs of nodes that have held still.
/// </summary>
sealed class Settling
{
    // Nodes are photographed only once they have held still this long, so that one that changes every few frames
    // does not have the picture taken again and again.
    const int Frames = 4;

    int[] changedIn = new int[512];
    int frame = Frames;

    /// <summary>Notes the places that have changed in this frame.</summary>
    public void Next(IReadOnlyList<int> changed, int length)
    {
        frame++;
        // A node that has gone is told at the place it had, which may lie past the end of the list.
        foreach (var place in changed)
            length = Math.Max(length, place + 1);
        if (changedIn.Length < length)
            Array.Resize(ref changedIn, Math.Max(length, 2 * changedIn.Length));
        foreach (var place in changed)
            changedIn[place] = frame;
    }

    bool IsStill(int place) => frame - changedIn[place] >= Frames;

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
