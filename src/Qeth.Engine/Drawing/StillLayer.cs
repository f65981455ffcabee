namespace Qeth.Engine;

/// <summary>
/// A picture of a run of nodes that have stopped changing, such as the window under a popup and the popup's dimmer.
/// Copying it costs one full-screen image, however many nodes it holds.
/// </summary>
/// <param name="blend">
/// Src for the nodes at the bottom of the frame, whose picture replaces every pixel; SrcOver for a run higher up,
/// whose picture is clear where its nodes paint nothing.
/// </param>
sealed class StillLayer(SKBlendMode blend) : IDisposable
{
    // Nodes are photographed only once they have held still this long, so that one that changes every few frames
    // does not have the picture taken again and again.
    const int SettlingFrames = 4;

    // Below this many nodes, drawing them costs about as much as the copy.
    const int LeastNodes = 3;

    readonly int[] stillUpTo = new int[SettlingFrames];
    readonly SKPaint copy = new() { BlendMode = blend };
    SKSurface? surface;
    (Matrix3x2 Placement, SKColor Ground, int First) takenFor;
    int frame;

    /// <summary>The picture holds the nodes from <see cref="First"/> up to this place in the list; none when 0.</summary>
    public int End { get; private set; }

    public int First => takenFor.First;

    /// <summary>The first place at which a node has changed in any of the last few frames.</summary>
    public int Restless { get; private set; }

    /// <summary>
    /// Drops the picture if a node in it has changed, and says up to where a new one should be taken; 0 when the
    /// picture can stay as it is.
    /// </summary>
    /// <param name="first">Where the run starts, such as the first visible place in the list.</param>
    /// <param name="firstChanged">The first place from there at which a node has changed; see <see cref="Damage"/>.</param>
    public int Review(
        ReadOnlySpan<DisplayList.Item> items,
        int first,
        int firstChanged,
        Matrix3x2 placement,
        SKColor ground
    )
    {
        if ((placement, ground, first) != takenFor)
        {
            // A new place on the canvas, or a new first node: the nodes must settle again where they now are.
            Array.Clear(stillUpTo);
            (takenFor, End) = ((placement, ground, first), 0);
        }
        if (firstChanged < End)
            End = 0;
        stillUpTo[frame++ % SettlingFrames] = firstChanged;
        Restless = stillUpTo.Min();
        var from = Math.Max(first, End);
        return Restless > from && PaintingNodes(items[from..Restless]) >= LeastNodes ? Restless : 0;
    }

    /// <summary>
    /// Drops the picture, and the nodes must settle again before another is taken: some painted nothing in it, since
    /// their pictures were still on their way.
    /// </summary>
    public void Drop()
    {
        Array.Clear(stillUpTo);
        End = 0;
    }

    /// <summary>A canvas of that size for the nodes up to <paramref name="end"/>, to be cleared and painted.</summary>
    public SKCanvas Retake(SKSizeI size, int end)
    {
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != size)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        }
        End = end;
        surface.Canvas.ResetMatrix();
        return surface.Canvas;
    }

    /// <summary>Puts the picture, which replaces every pixel under it, with its top left corner there.</summary>
    public void Draw(SKCanvas canvas, SKPoint corner) => surface!.Draw(canvas, corner.X, corner.Y, copy);

    public void Dispose()
    {
        surface?.Dispose();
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
