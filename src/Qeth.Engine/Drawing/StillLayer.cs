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
    readonly SKPictureRecorder recorder = new();
    (Matrix3x2 Placement, SKColor Ground, int First) takenFor;
    int steadyFrames;
    SKPointI offset;

    // What the nodes drew, shown while their picture is painted from it on another thread.
    SKPicture? drawing;
    Task? painting;
    bool isRecording;
    bool hasFailed;
    SKSizeI recordedSize;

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
        Settle();
        if ((placement, ground, first) != takenFor)
            (takenFor, End, steadyFrames) = ((placement, ground, first), 0, 0);
        else
            steadyFrames++;
        if (firstChanged < End || stillEnd < End)
            End = 0;
        var from = Math.Max(first, End);
        // The pixels that are being painted cannot be painted again until they are done.
        return
            steadyFrames >= SteadyFrames
            && painting is null
            && stillEnd > from
            && PaintingNodes(items[from..stillEnd]) >= LeastNodes
            ? stillEnd
            : 0;
    }

    /// <summary>Drops the picture: some nodes painted nothing in it, since their pictures were still on their way.</summary>
    public void Drop()
    {
        End = 0;
        // A recording holds the rasters it draws; a layer that is no longer used lets it go once it has been painted.
        Settle();
        if (isRecording)
        {
            isRecording = false;
            recorder.EndRecording().Dispose();
        }
    }

    /// <summary>A canvas of that size for the nodes up to <paramref name="end"/>, filled with the ground, to be painted.</summary>
    /// <param name="offset">In pixels, where the picture lies from the canvas's top left corner.</param>
    public SKCanvas Retake(SKSizeI size, SKColor ground, int end, SKPointI offset = default)
    {
        AwaitPainting();
        (End, this.offset) = (end, offset);
        return picture.Repaint(size, ground);
    }

    /// <summary>
    /// As <see cref="Retake"/>, but what is drawn on the canvas is only recorded. The picture is painted from the
    /// recording on another thread, once <see cref="PaintLater"/> is called, and the recording is shown until it is done.
    /// Pixels that were never painted before cost as much to fill as all the nodes cost to draw, and the first picture
    /// of a screen's still nodes fills pixels of the whole canvas, so this keeps the frame in which a popup settles short.
    /// </summary>
    public SKCanvas RetakeLater(SKSizeI size, SKColor ground, int end, SKPointI offset = default)
    {
        AwaitPainting();
        (End, this.offset, isRecording, recordedSize, hasFailed) = (end, offset, true, size, false);
        var canvas = recorder.BeginRecording(SKRect.Create(size.Width, size.Height));
        // Copied with Src, the picture replaces what lies under it; drawn straight, the recording must do the same.
        if (blend == SKBlendMode.Src)
            canvas.Clear(ground);
        return canvas;
    }

    /// <summary>Starts to paint the picture from what was drawn on the canvas that <see cref="RetakeLater"/> gave.</summary>
    public void PaintLater()
    {
        if (!isRecording)
            return;
        isRecording = false;
        var (recorded, canvas) = (drawing = recorder.EndRecording(), picture.Resize(recordedSize));
        painting = Task.Run(() =>
        {
            canvas.Clear();
            canvas.DrawPicture(recorded);
        });
    }

    /// <summary>Puts the picture, with the canvas's top left corner there.</summary>
    public void Draw(SKCanvas canvas, SKPoint corner)
    {
        Settle();
        if (drawing is null)
        {
            canvas.DrawImage(picture.Image, corner.X + offset.X, corner.Y + offset.Y, SKSamplingOptions.Default, copy);
            return;
        }
        var saved = canvas.Save();
        canvas.Translate(corner.X + offset.X, corner.Y + offset.Y);
        canvas.DrawPicture(drawing);
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        AwaitPainting();
        Drop();
        drawing?.Dispose();
        recorder.Dispose();
        picture.Dispose();
        copy.Dispose();
    }

    /// <summary>Once the picture has been painted, it is shown in place of the recording.</summary>
    void Settle()
    {
        if (painting is { IsCompleted: true } done)
        {
            painting = null;
            if (done.Exception is { } failure)
                Log.Exception(failure.InnerException ?? failure);
            hasFailed = done.Exception is not null;
        }
        // Where the picture failed, the recording shows the same, only at a higher cost.
        if (painting is null && drawing is not null && (!hasFailed || End == 0))
        {
            drawing.Dispose();
            drawing = null;
        }
    }

    void AwaitPainting()
    {
        if (painting is not null)
        {
            try
            {
                painting.Wait();
            }
            catch (AggregateException) { }
            Settle();
        }
        drawing?.Dispose();
        drawing = null;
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
