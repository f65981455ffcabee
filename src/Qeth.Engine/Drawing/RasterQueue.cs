using System.Collections.Concurrent;

namespace Qeth.Engine;

/// <summary>
/// Rasterises on every core. What an image shows is recorded when it is ordered, on the scene's thread; its pixels are
/// painted, in bands, by <see cref="Finish"/>.
/// </summary>
sealed class RasterQueue
{
    // The bands depend on the image alone, so that every machine paints the same pixels.
    const int BandPixels = 24_000;
    const int MostBands = 24;

    sealed record Band(SKPicture Picture, IntPtr Pixels, SKImageInfo Info, int Top);

    readonly List<Band> bands = [];
    readonly List<IDisposable> inUse = [];

    RasterQueue? followers;

    public bool IsEmpty => bands.Count == 0 && followers?.IsEmpty != false;

    /// <summary>For images that are painted from those of this queue, and so after them.</summary>
    public RasterQueue Followers => followers ??= new();

    /// <summary>An image that the caller owns, and must not draw before <see cref="Finish"/>.</summary>
    public SKImage Order(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(Math.Max(1, width), Math.Max(1, height));
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(info.Rect));
        var picture = recorder.EndRecording();

        var bitmap = new SKBitmap(info);
        bitmap.SetImmutable();
        inUse.AddRange(picture, bitmap);
        var count = Math.Clamp(info.Width * info.Height / BandPixels, 1, MostBands);
        var rows = (info.Height + count - 1) / count;
        for (var top = 0; top < info.Height; top += rows)
        {
            var part = info.WithSize(info.Width, Math.Min(rows, info.Height - top));
            bands.Add(new Band(picture, bitmap.GetPixels() + top * info.RowBytes, part, top));
        }
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>What has been ordered so far, to be finished elsewhere; this queue is left empty.</summary>
    public RasterQueue TakeOrders()
    {
        var taken = new RasterQueue { followers = followers };
        taken.bands.AddRange(bands);
        taken.inUse.AddRange(inUse);
        bands.Clear();
        inUse.Clear();
        followers = null;
        return taken;
    }

    public void Finish()
    {
        if (IsEmpty)
            return;
        if (bands is [var only])
            Paint(only);
        else
            Parallel.ForEach(Partitioner.Create(bands, EnumerablePartitionerOptions.NoBuffering), Paint);
        bands.Clear();
        inUse.ForEach(item => item.Dispose());
        inUse.Clear();
        followers?.Finish();
    }

    static void Paint(Band band)
    {
        using var surface = SKSurface.Create(band.Info, band.Pixels);
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(0, -band.Top);
        band.Picture.Playback(canvas);
    }
}
