namespace Qeth.Engine;

/// <summary>
/// A part's bitmap in slow motion. Shifting it by a fraction of a pixel takes fifteen times as long as copying it, so
/// the shifted bitmap is kept until the part has moved far enough to show. It is painted again into the same pixels,
/// as a breathing figure's parts move every few frames.
/// </summary>
/// <remarks>
/// A large part is painted in slices of rows, which may be painted side by side on several cores: at the size of a
/// maximised window, her torso alone took three milliseconds on one core, while her other parts were done in one.
/// </remarks>
/// <param name="corner">Where the bitmap lies at rest, in pixels from the figure's origin.</param>
/// <param name="slicePixels">Of a bitmap with more pixels than this, each slice has about so many.</param>
sealed class SwayingRaster(SKImage atRest, SKPointI corner, int slicePixels = SwayingRaster.SlicePixels) : IDisposable
{
    public const int SlicePixels = 1 << 16;
    const int MostSlices = 8;

    // In pixels: the least movement that shows, and how far one band of rows may slide against the next.
    const float Step = 0.25f;
    const float MostStep = 0.4f;
    const int ThinnestBand = 3;

    // As wide as a lean of a few pixels more or less, so that her breath keeps the part's pixels.
    const int SpareColumns = 16;

    /// <summary>In pixels from rest: how far right the top and the bottom row are, and how far down all are.</summary>
    Vector3 pose;
    readonly ReusedPixels pixels = new(SpareColumns);
    readonly BandCanvases canvases = new(MostSlices);
    bool hasMoved;
    Vector3? next;
    SKPointI movedBy;
    SKPixmap? moving;
    int slices;

    /// <summary>Whether the bitmap must be painted again, by <see cref="BeginMove"/>, to be drawn with these.</summary>
    public bool MustMove(Vector2 shift, float skew)
    {
        next = Wanted(shift, skew);
        return next is not null;
    }

    /// <summary>
    /// Clears the pixels for the place that <see cref="MustMove"/> found, on the scene's thread, and gives how many
    /// slices of rows <see cref="MoveSlice"/> is then to paint, before <see cref="EndMove"/>.
    /// </summary>
    public int BeginMove()
    {
        pose = next ?? pose;
        next = null;
        (movedBy, var size) = Placed(pose);
        moving = pixels.Repaint(size, SKColors.Transparent).Surface!.PeekPixels();
        slices = Math.Clamp((int)Math.Min(int.MaxValue, (long)size.Width * size.Height / slicePixels), 1, MostSlices);
        return slices;
    }

    /// <summary>Paints one slice of rows: safe beside the other slices, and the other parts', on other threads.</summary>
    public void MoveSlice(int slice)
    {
        var pixmap = moving!;
        var (top, bottom) = (pixmap.Height * slice / slices, pixmap.Height * (slice + 1) / slices);
        var canvas = canvases.Over(slice, pixmap);
        canvas.ClipRect(new SKRect(0, top, pixmap.Width, bottom));
        PaintBands(canvas, pixmap.Width, top, bottom);
    }

    public void EndMove()
    {
        moving?.Dispose();
        moving = null;
        hasMoved = true;
    }

    public void Draw(SKCanvas canvas) =>
        canvas.DrawImage(hasMoved ? pixels.Image : atRest, corner.X + movedBy.X, corner.Y + movedBy.Y, Raster.Smooth);

    /// <summary>
    /// Whether the next <see cref="Draw"/> with these will move the bitmap; if so, the pixels that it covers now and
    /// those it will cover then, from the figure's origin.
    /// </summary>
    public bool Moves(Vector2 shift, float skew, out SKRectI covered, out SKRectI willCover)
    {
        covered = Covering(hasMoved ? pose : Vector3.Zero);
        var wanted = Wanted(shift, skew);
        willCover = wanted is { } next ? Covering(next) : covered;
        return wanted is not null;
    }

    Vector3? Wanted(Vector2 shift, float skew)
    {
        var wanted = new Vector3(shift.X + skew * corner.Y, shift.X + skew * (corner.Y + atRest.Height), shift.Y);
        var change = Vector3.Abs(wanted - pose);
        return Math.Max(change.X, Math.Max(change.Y, change.Z)) >= Step ? wanted : null;
    }

    SKRectI Covering(Vector3 pose)
    {
        var (by, size) = Placed(pose);
        return SKRectI.Create(corner.X + by.X, corner.Y + by.Y, size.Width, size.Height);
    }

    // A copy of a whole image takes Skia's quickest path, so the pixels are as wide as the lean, and the few spare
    // columns that they may have beyond it are transparent.
    (SKPointI MovedBy, SKSizeI Size) Placed(Vector3 pose) =>
        (
            new SKPointI((int)MathF.Floor(Math.Min(pose.X, pose.Y)), (int)MathF.Floor(pose.Z)),
            new SKSizeI(atRest.Width + (int)Math.Abs(pose.Y - pose.X) + 2, atRest.Height + 1)
        );

    public void Dispose()
    {
        atRest.Dispose();
        pixels.Dispose();
        canvases.Dispose();
    }

    // A lean is drawn as bands of rows that slide by different amounts; those that meet the rows from top to bottom.
    void PaintBands(SKCanvas canvas, int width, int top, int bottom)
    {
        var slope = (pose.Y - pose.X) / atRest.Height;
        var band = (int)Math.Max(ThinnestBand, Math.Min(atRest.Height + 1, MostStep / Math.Abs(slope)));
        for (var row = top / band * band; row <= atRest.Height && row < bottom; row += band)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(0, row, width, band));
            canvas.DrawImage(atRest, pose.X + slope * (row + band / 2f) - movedBy.X, pose.Z - movedBy.Y, Raster.Smooth);
            canvas.Restore();
        }
    }
}
