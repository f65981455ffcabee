namespace Qeth.Engine;

/// <summary>
/// A canvas for each band of rows of pixels that stay where they are from one frame to the next, kept while they do.
/// A canvas made anew for each band cost two kilobytes of the collector's memory, so that a screen painted in bands
/// filled the youngest generation in a few seconds, and its collections fell on the frames of the screens it opened.
/// </summary>
/// <remarks>A band's canvas is used on one thread at a time; the bands may be painted side by side.</remarks>
sealed class BandCanvases(int bands) : IDisposable
{
    readonly SKSurface?[] surfaces = new SKSurface?[bands];
    readonly (nint Pixels, SKImageInfo Info, int RowBytes)[] over = new (nint, SKImageInfo, int)[bands];

    /// <summary>The band's canvas over these pixels, without clip or matrix, as a new one would be.</summary>
    public SKCanvas Over(int band, SKPixmap pixels)
    {
        var wanted = (pixels.GetPixels(), pixels.Info, pixels.RowBytes);
        var surface = surfaces[band];
        if (surface is null || over[band] != wanted)
        {
            surface?.Dispose();
            surfaces[band] = surface = SKSurface.Create(wanted.Info, wanted.Item1, wanted.RowBytes);
            over[band] = wanted;
        }
        // What the last painting clipped and moved lies in a save of its own, which is undone here.
        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.Save();
        return canvas;
    }

    public void Dispose()
    {
        foreach (var surface in surfaces)
            surface?.Dispose();
    }
}
