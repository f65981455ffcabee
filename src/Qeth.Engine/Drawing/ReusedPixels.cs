namespace Qeth.Engine;

/// <summary>
/// Pixels painted again and again at one size, such as a run of still nodes or a swaying part, and shown as an image.
/// New pixels are found only when the size changes.
/// </summary>
sealed class ReusedPixels : IDisposable
{
    SKSurface? surface;
    SKImage? image;

    /// <summary>The pixels as last painted.</summary>
    /// <remarks>An image of them: a surface drawn straight onto a canvas costs a copy of all of it, however small the clip.</remarks>
    public SKImage Image => image ??= surface!.Snapshot();

    /// <summary>A canvas over the pixels, filled with <paramref name="ground"/>, to paint anew.</summary>
    public SKCanvas Repaint(SKSizeI size, SKColor ground)
    {
        var canvas = Resize(size);
        canvas.Clear(ground);
        return canvas;
    }

    /// <summary>
    /// A canvas over the pixels at that size, as they were left, to be filled and painted on another thread. They are
    /// found and let go of here, on the caller's thread, so that the memory of one picture after another comes from
    /// the same place.
    /// </summary>
    public SKCanvas Resize(SKSizeI size)
    {
        // The last image is let go first, or painting would copy the pixels to keep it whole.
        image?.Dispose();
        image = null;
        if (surface is null || surface.Canvas.DeviceClipBounds.Size != size)
        {
            surface?.Dispose();
            surface = SKSurface.Create(
                new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
            );
        }
        var canvas = surface.Canvas;
        canvas.ResetMatrix();
        return canvas;
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
    }
}
