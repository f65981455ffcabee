namespace Qeth.Engine;

/// <summary>Painting into memory.</summary>
public static class Raster
{
    public static SKSamplingOptions Smooth => new(SKFilterMode.Linear);

    /// <summary>Has Skia pick the routines made for this processor. Until then it paints at half the speed.</summary>
    public static void TuneToProcessor() => SKGraphics.Init();

    /// <summary>A transparent image of that pixel size with <paramref name="paint"/> applied; the caller owns it.</summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(
            Math.Max(1, width),
            Math.Max(1, height),
            SKImageInfo.PlatformColorType,
            SKAlphaType.Premul
        );
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    internal static void DrawBlurred(SKCanvas canvas, SKImage image)
    {
        using var filter = SKImageFilter.CreateBlur(2, 2, SKShaderTileMode.Clamp, null, image.Info.Rect);
        using var brush = new SKPaint { ImageFilter = filter };
        canvas.DrawImage(image, 0, 0, Smooth, brush);
    }

    internal static bool IsSolid(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        return !pixels.ContainsAnyInRange(0u, 0xEFFFFFFF);
    }
}
