namespace Qeth.Engine;

/// <summary>
/// Where the particles' pictures have any ink, with the pixel around it that smoothing reads. A turned particle costs by
/// the pixel, and a shard leaves a third of its square clear.
/// </summary>
sealed class InkBounds
{
    // More than the pictures of the bursts on one board, in all its colours.
    readonly LatelyDrawn<SKImage, SKRect> found = new(32, Find);

    /// <summary>Empty for a picture with no ink at all.</summary>
    public SKRect Of(SKImage image) => found.Of(image);

    static SKRect Find(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null)
            return SKRect.Create(image.Width, image.Height);
        var bytes = pixmap.GetPixelSpan();
        var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes);
        int left = width,
            top = height,
            right = 0,
            bottom = 0;
        for (var y = 0; y < height; y++)
        {
            // Premultiplied, so a clear pixel has no alpha, which is its fourth byte in either order of channels.
            for (var x = 0; x < width; x++)
            {
                if (bytes[y * stride + x * 4 + 3] == 0)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }
        return right <= left
            ? SKRect.Empty
            : SKRect.Intersect(SKRect.Create(width, height), new SKRect(left - 1, top - 1, right + 1, bottom + 1));
    }
}
