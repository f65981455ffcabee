namespace Qeth.Engine;

/// <summary>
/// A part's bitmap in slow motion. Shifting it by a fraction of a pixel takes fifteen times as long as copying it, so
/// the shifted bitmap is kept until the part has moved far enough to show. It is painted again into the same pixels,
/// as a breathing figure's parts move every few frames.
/// </summary>
/// <param name="corner">Where the bitmap lies at rest, in pixels from the figure's origin.</param>
sealed class SwayingRaster(SKImage atRest, SKPointI corner) : IDisposable
{
    // In pixels: the least movement that shows, and how far one band of rows may slide against the next.
    const float Step = 0.25f;
    const float MostStep = 0.4f;
    const int ThinnestBand = 3;

    /// <summary>In pixels from rest: how far right the top and the bottom row are, and how far down all are.</summary>
    Vector3 pose;
    readonly ReusedPixels pixels = new();
    bool hasMoved;
    Vector3? next;
    SKPointI movedBy;

    /// <summary>Whether the bitmap must be painted again, by <see cref="Move"/>, to be drawn with these.</summary>
    public bool MustMove(Vector2 shift, float skew)
    {
        next = Wanted(shift, skew);
        return next is not null;
    }

    /// <summary>Paints the bitmap where <see cref="MustMove"/> found it must go. Safe beside the others' on other threads.</summary>
    public void Move()
    {
        if (next is { } wanted)
            MoveTo(wanted);
        next = null;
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

    // A copy of a whole image takes Skia's quickest path, so the pixels are exactly as wide as the lean.
    (SKPointI MovedBy, SKSizeI Size) Placed(Vector3 pose) =>
        (
            new SKPointI((int)MathF.Floor(Math.Min(pose.X, pose.Y)), (int)MathF.Floor(pose.Z)),
            new SKSizeI(atRest.Width + (int)Math.Abs(pose.Y - pose.X) + 2, atRest.Height + 1)
        );

    public void Dispose()
    {
        atRest.Dispose();
        pixels.Dispose();
    }

    void MoveTo(Vector3 wanted)
    {
        pose = wanted;
        (movedBy, var size) = Placed(pose);
        PaintBands(pixels.Repaint(size, SKColors.Transparent));
        hasMoved = true;
    }

    // A lean is drawn as bands of rows that slide by different amounts.
    void PaintBands(SKCanvas canvas)
    {
        var slope = (pose.Y - pose.X) / atRest.Height;
        var band = (int)Math.Max(ThinnestBand, Math.Min(atRest.Height + 1, MostStep / Math.Abs(slope)));
        for (var row = 0; row <= atRest.Height; row += band)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(0, row, canvas.DeviceClipBounds.Width, band));
            canvas.DrawImage(atRest, pose.X + slope * (row + band / 2f) - movedBy.X, pose.Z - movedBy.Y, Raster.Smooth);
            canvas.Restore();
        }
    }
}
