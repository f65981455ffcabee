using System.Diagnostics;
using Qeth.Desktop;
using SkiaSharp;

namespace Qeth.Dev;

/// <summary>A board-like picture drawn straight with Skia: what this machine needs for a frame without the engine.</summary>
static class Floor
{
    const int Gems = 112;
    const int GemsPerRow = 8;
    const int Dots = 100;
    const int WarmUpFrames = 100;

    /// <summary>Enough for a median that moves by less than the machine does; about half a second.</summary>
    public const int BesideFrames = 400;

    /// <summary>The median frame in milliseconds.</summary>
    /// <param name="betweenPixels">Filters the gems onto places between pixels, where the engine would snap and copy them.</param>
    public static double Measure(float scale, bool betweenPixels = false, int frames = 1000)
    {
        Raster.TuneToProcessor();
        var size = Viewport.PixelsAt(scale);
        var side = (int)(128 * scale);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var backdrop = Picture(size, canvas => canvas.Clear(SKColors.Indigo));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Gold };
        using var gem = Picture(new(side, side), canvas => canvas.DrawCircle(side / 2f, side / 2f, side / 2.1f, paint));
        using var typeface = SKTypeface.FromFamilyName("Open Sans");
        using var font = new SKFont(typeface, 56 * scale);

        var (offset, sampling) = betweenPixels ? (0.3f, Raster.Smooth) : (0, SKSamplingOptions.Default);

        List<double> times = [];
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            var (canvas, start) = (surface.Canvas, Stopwatch.GetTimestamp());
            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
            for (var i = 0; i < Gems; i++)
                canvas.DrawImage(
                    gem,
                    i % GemsPerRow * side + offset,
                    i / GemsPerRow * side + (frame & 15) + offset,
                    sampling
                );
            for (var i = 0; i < Dots; i++)
                canvas.DrawCircle((i * 97 + frame & 1023) * scale, i * 19 * scale, 10 * scale, paint);
            canvas.DrawText($"Score {frame}", 40 * scale, 80 * scale, SKTextAlign.Left, font, paint);
            canvas.DrawText("Moves left 15", 40 * scale, 160 * scale, SKTextAlign.Left, font, paint);
            if (frame >= 0)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times.Median();
    }

    static SKImage Picture(SKSizeI size, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        paint(surface.Canvas);
        return surface.Snapshot();
    }
}
