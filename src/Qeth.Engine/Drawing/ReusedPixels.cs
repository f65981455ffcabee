namespace Qeth.Engine;

/// <summary>
/// Pixels painted again and again at one size, such as a run of still nodes or a swaying part, and shown as an image.
/// New pixels are found only when the size changes.
/// </summary>
/// <param name="spareColumns">
/// For pixels drawn over what lies under them: up to how many columns wider than asked they may be, transparent ones
/// the painting leaves alone, so that a width that wavers by a few pixels keeps them. A breathing figure's parts are as
/// wide as her lean, and found new pixels more than twice a frame.
/// </param>
sealed class ReusedPixels(int spareColumns = 0) : IDisposable
{
    SKSurface? surface;
    SKSizeI made;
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
    /// A canvas over the pixels at that size, or up to as many spare columns wider, as they were left, to be filled and
    /// painted on another thread. They are found and let go of here, on the caller's thread, so that the memory of one
    /// picture after another comes from the same place.
    /// </summary>
    public SKCanvas Resize(SKSizeI size)
    {
        // The last image is let go first, or painting would copy the pixels to keep it whole.
        image?.Dispose();
        image = null;
        if (surface is null || !Fits(size))
        {
            surface?.Dispose();
            made = new SKSizeI(size.Width + spareColumns / 2, size.Height);
            surface = SKSurface.Create(
                new SKImageInfo(made.Width, made.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
            );
        }
        var canvas = surface.Canvas;
        canvas.ResetMatrix();
        return canvas;
    }

    bool Fits(SKSizeI size) =>
        made.Height == size.Height && made.Width >= size.Width && made.Width <= size.Width + spareColumns;

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
    }
}
