namespace Qeth.Engine;

/// <summary>
/// A picture of a run of nodes that have stopped changing, such as the window under a popup and the popup's dimmer.
/// Copying it costs one image as large as what they cover, however many nodes it holds.
/// </summary>
/// <param name="blend">
/// Src for the nodes at the bottom of the frame, whose picture replaces every pixel; SrcOver for a run higher up,
/// whose picture is clear where its nodes paint nothing.
/// </param>
sealed class StillLayer(SKBlendMode blend) : IDisposable
{
    /// <summary>Below this many nodes, drawing them costs about as much as the copy.</summary>
    public const int LeastNodes = 3;

    // A run is photographed only once it has stayed in one place on the canvas this many frames, so that a scrolling
    // map does not have its picture taken in every frame.
    const int SteadyFrames = 4;

    readonly SKPaint copy = new() { BlendMode = blend };
    readonly ReusedPixels picture = new();
    (Matrix3x2 Placement, SKColor Ground, int First) takenFor;
    int steadyFrames;
    SKPointI offset;

    /// <summary>The picture holds the nodes from <see cref="First"/> up to this place in the list; none when 0.</summary>
    public int End { get; private set; }

    public int First => takenFor.First;

    /// <summary>
    /// Drops the picture if a node in it has changed, and says up to where a new one should be taken; 0 when the
    /// picture can stay as it is.
    /// </summary>
    /// <param name="first">Where the run starts, such as the first visible place in the list.</param>
    /// <param name="stillEnd">Where the run of nodes that have held still for some frames ends.</param>
    /// <param name="firstChanged">The first place from there at which a node has changed; see <see cref="Damage"/>.</param>
    public int Review(
        ReadOnlySpan<DisplayList.Item> items,
        int first,
        int stillEnd,
        int firstChanged,
        Matrix3x2 placement,
        SKColor ground
    )
    {
        if ((placement, ground, first) != takenFor)
            (takenFor, End, steadyFrames) = ((placement, ground, first), 0, 0);
        else
            steadyFrames++;
        if (firstChanged < End || stillEnd < End)
            End = 0;
        var from = Math.Max(first, End);
        return steadyFrames >= SteadyFrames && stillEnd > from && PaintingNodes(items[from..stillEnd]) >= LeastNodes
            ? stillEnd
            : 0;
    }

    /// <summary>Drops the picture: some nodes painted nothing in it, since their pictures were still on their way.</summary>
    public void Drop() => End = 0;

    /// <summary>A canvas of that size for the nodes up to <paramref name="end"/>, filled with the ground, to be painted.</summary>
    /// <param name="offset">In pixels, where the picture lies from the canvas's top left corner.</param>
    public SKCanvas Retake(SKSizeI size, SKColor ground, int end, SKPointI offset = default)
    {
        (End, this.offset) = (end, offset);
        return picture.Repaint(size, ground);
    }

    /// <summary>Puts the picture, with the canvas's top left corner there.</summary>
    public void Draw(SKCanvas canvas, SKPoint corner) =>
        canvas.DrawImage(picture.Image, corner.X + offset.X, corner.Y + offset.Y, SKSamplingOptions.Default, copy);

    public void Dispose()
    {
        picture.Dispose();
        copy.Dispose();
    }

    public static int PaintingNodes(ReadOnlySpan<DisplayList.Item> items)
    {
        var count = 0;
        foreach (ref readonly var item in items)
        {
            if (item.Paints)
                count++;
        }
        return count;
    }
}
