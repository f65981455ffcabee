/*
 * Fills the margins around the canvas with a night sky that is kept as an image. Draw renders the
 * image anew when the window size differs from the kept one, then copies it everywhere but the
 * canvas area. Paint lays down gradient, stars and shadow, in that order.
 */
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Desktop;

/// <summary>What fills the window beside the canvas: the evening sky over the harbour.</summary>
sealed class Surround : IDisposable
{
    public static readonly SKColor Night = new(0xff150d2e);

    const int PixelsPerStar = 9000;
    static readonly SKColor[] Dusk = [Night, new(0xff1f1440), new(0xff3a2660), new(0xff6b3470)];

    SKImage? image;

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        if (viewport.Canvas.Size == viewport.Window)
            return;
        // The window size is enough to compare, because the viewport's scale and canvas both
        // follow from it.
        if (image?.Info.Size != viewport.Window)
        {
            image?.Dispose();
            image = Raster.Paint(viewport.Window.Width, viewport.Window.Height, to => Paint(to, viewport));
        }
        canvas.Save();
        canvas.ClipRect(viewport.Canvas, SKClipOperation.Difference);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.Restore();
    }

    public void Dispose() => image?.Dispose();

    static void Paint(SKCanvas canvas, Viewport viewport)
    {
        var (width, height) = (viewport.Window.Width, viewport.Window.Height);
        using var sky = SKShader.CreateLinearGradient(default, new SKPoint(0, height), Dusk, SKShaderTileMode.Clamp);
        using var skyPaint = new SKPaint { Shader = sky, IsDither = true };
        canvas.DrawPaint(skyPaint);

        // A fixed seed keeps the stars in their places while the window is resized.
        var random = new Random(7);
        using var star = new SKPaint { IsAntialias = true };
        // A window of 1920 by 1080 has 2073600 pixels, which divided by 9000 gives 230 stars.
        for (var count = width * height / PixelsPerStar; count > 0; count--)
        {
            var (x, y, brightness) = (random.NextSingle(), random.NextSingle(), random.NextSingle());
            // Stars fade towards the bottom: brightness 0.5 halfway down gives 190 * 0.5 * 0.5 =
            // 47.5, cut to an alpha of 47.
            star.Color = new SKColor(0xff, 0xe9, 0xc0, (byte)(190 * brightness * (1 - y)));
            canvas.DrawCircle(x * width, y * height, (1.2f + 2.2f * brightness) * viewport.Scale, star);
        }

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 48 * viewport.Scale);
        using var shadow = new SKPaint { Color = SKColors.Black.WithAlpha(200), MaskFilter = blur };
        // Only the blurred rim shows, since Draw clips out the canvas area.
        canvas.DrawRect(viewport.Canvas, shadow);
    }
}
