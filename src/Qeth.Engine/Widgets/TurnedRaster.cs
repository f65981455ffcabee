namespace Qeth.Engine;

/// <summary>
/// What a node paints at a slant, kept as a bitmap. Turning a bitmap takes forty times as long as copying one, so a
/// node that rests at an angle is painted once more into a bitmap of its own on its second frame at rest, and then
/// copied. One that keeps turning is painted as usual.
/// </summary>
/// <remarks>
/// The bitmap is recorded on the scene's thread and painted with the frame's other rasters, in bands on every core: the
/// panels of a comic, at a slant at the size of a maximised window, took three milliseconds each on one core. Where
/// pictures may come late, it is painted on other threads after the frame, and the node is painted as before until it
/// has come, so that the four panels of a comic that come to rest together no longer hold up one frame.
/// </remarks>
/// <typeparam name="TLook">All that the node paints with, compared by value.</typeparam>
sealed class TurnedRaster<TLook> : IDisposable
    where TLook : IEquatable<TLook>
{
    // Beyond this many pixels on a side a node is not worth the memory.
    const int LargestSide = 2048;

    SKImage? image;
    SKPictureRecorder? taking;
    SKRectI pixels;
    (Matrix3x2 Matrix, TLook Look)? lastDrawn;
    bool isKept;

    // Set while the kept bitmap is being painted on other threads.
    Task? arrival;

    /// <summary>Copies the kept bitmap, if it still shows the node as it is; otherwise the node must paint.</summary>
    /// <param name="reach">How far the node paints outside its rectangle, in its units.</param>
    /// <param name="into">Where to paint to keep a bitmap, when the node has come to rest; else the context itself.</param>
    /// <returns>Whether it was copied.</returns>
    public bool TryCopy(in DrawContext context, TLook look, float reach, out DrawContext into)
    {
        into = context;
        if (context.IsRehearsal)
            return false;
        var matrix = context.Matrix;
        var atRest = lastDrawn is { } last && last.Matrix == matrix && last.Look.Equals(look);
        lastDrawn = (matrix, look);
        if (matrix is { M12: 0, M21: 0 } || context.Alpha < 1 || !atRest)
        {
            Drop();
            return false;
        }
        if (isKept)
        {
            if (arrival is { IsCompleted: false })
                return false;
            context.CopyPixels(image!, new SKPointI(pixels.Left, pixels.Top));
            return true;
        }
        pixels = PixelBounds(matrix, SKRect.Inflate(context.Bounds, reach, reach));
        if (pixels.Width > LargestSide || pixels.Height > LargestSide)
            return false;
        taking = new SKPictureRecorder();
        into = context.Into(
            taking.BeginRecording(SKRect.Create(pixels.Width, pixels.Height)),
            new SKPointI(pixels.Left, pixels.Top)
        );
        return false;
    }

    /// <summary>
    /// After painting into the context that <see cref="TryCopy"/> gave, orders the bitmap from
    /// <paramref name="rasters"/>, keeps it and copies it; where it may come late, the node is shown as it painted.
    /// </summary>
    /// <param name="hasPainted">False while the node's picture is still on its way, so that there is nothing to keep.</param>
    public void Keep(in DrawContext context, RasterCache rasters, bool hasPainted)
    {
        if (taking is null)
            return;
        using var painted = taking.EndRecording();
        taking.Dispose();
        taking = null;
        if (!hasPainted)
            return;
        Drop();
        var corner = new SKPointI(pixels.Left, pixels.Top);
        var queue = context.MayShowLate ? rasters.Late(out arrival) : rasters.Queue;
        (image, isKept) = (queue.Order(pixels.Width, pixels.Height, canvas => canvas.DrawPicture(painted)), true);
        if (!context.AwaitRasters())
            return;
        if (context.MayShowLate)
            context.PlayPixels(painted, corner);
        else
            context.CopyPixels(image, corner);
    }

    public void Dispose()
    {
        taking?.Dispose();
        Drop();
    }

    void Drop()
    {
        image?.Dispose();
        (image, isKept, arrival) = (null, false, null);
    }

    static SKRectI PixelBounds(Matrix3x2 matrix, SKRect area)
    {
        Span<Vector2> corners =
        [
            new(area.Left, area.Top),
            new(area.Right, area.Top),
            new(area.Left, area.Bottom),
            new(area.Right, area.Bottom),
        ];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var pixel = Vector2.Transform(corner, matrix);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return new SKRectI(
            (int)MathF.Floor(min.X) - 1,
            (int)MathF.Floor(min.Y) - 1,
            (int)MathF.Ceiling(max.X) + 1,
            (int)MathF.Ceiling(max.Y) + 1
        );
    }
}
