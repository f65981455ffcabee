/*
 * Checks that painting through PlaybackBands gives the same picture as painting straight to a
 * surface. Begin returns either a canvas that records or, where bands are not used, the very
 * canvas it was given; the caller paints on the result and hands it to PlayBack. PaintScene is run
 * once each way so that the pixels can be compared.
 */
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Tests.Drawing;

public sealed class PlaybackBandsTests
{
    // Upright pictures, turned ones and fills, in an area whose edges fall between the bands.
    static void PaintScene(SKCanvas canvas, SKImage picture)
    {
        // Paired with Restore, so the clip and the turn do not outlast the scene.
        canvas.Save();
        canvas.ClipRect(new SKRect(30, 45, 590, 930));
        canvas.Clear(SKColors.Indigo);
        using var fill = new SKPaint { Color = SKColors.Gold.WithAlpha(200) };
        for (var i = 0; i < 40; i++)
        {
            // Steps of 23 down with a picture 120 high make neighbours overlap, so a wrong drawing
            // order or a gap between bands would show.
            canvas.DrawImage(picture, i * 13 % 500, i * 23, SKSamplingOptions.Default);
            canvas.DrawRect(SKRect.Create(i * 7, i * 21 + 3, 60, 17), fill);
        }
        canvas.RotateDegrees(12, 300, 480);
        canvas.DrawImage(picture, SKRect.Create(200, 300, 240, 360), Raster.Smooth);
        canvas.Restore();
    }

    [Fact]
    public void An_area_played_back_in_bands_is_the_area_painted_on_one_core()
    {
        var info = new SKImageInfo(640, 960);
        using var picture = Raster.Paint(
            80,
            120,
            canvas =>
            {
                canvas.Clear(SKColors.Teal);
                using var ink = new SKPaint { Color = SKColors.Coral };
                canvas.DrawRect(10, 20, 50, 70, ink);
            }
        );
        using SKSurface whole = SKSurface.Create(info),
            banded = SKSurface.Create(info);
        using var bands = new PlaybackBands();
        PaintScene(whole.Canvas, picture);
        // The same rectangle that PaintScene clips to.
        var area = new SKRectI(30, 45, 590, 930);
        var recording = bands.Begin(banded.Canvas, area);
        // Without this the test would prove nothing if Begin chose to paint straight, since both
        // surfaces would be painted alike.
        Assert.NotSame(banded.Canvas, recording);
        PaintScene(recording, picture);
        bands.PlayBack(recording);

        using SKImage one = whole.Snapshot(),
            other = banded.Snapshot();
        // These spans hold bytes, so the count below is of differing colour channels, and one
        // pixel can add up to four.
        var a = one.PeekPixels().GetPixelSpan();
        var b = other.PeekPixels().GetPixelSpan();
        var differ = 0;
        for (var i = 0; i < a.Length; i++)
            differ += a[i] != b[i] ? 1 : 0;
        // Only where the turned picture's edge is cut by a band's top may a pixel come out a shade apart.
        Assert.InRange(differ, 0, 16);
    }

    [Fact]
    public void A_small_area_or_a_canvas_without_pixels_is_painted_straight()
    {
        using var surface = SKSurface.Create(new SKImageInfo(640, 960));
        using var nowhere = new SKNoDrawCanvas(640, 960);
        using var bands = new PlaybackBands();

        Assert.Same(surface.Canvas, bands.Begin(surface.Canvas, new SKRectI(0, 0, 100, 100)));
        Assert.Same(nowhere, bands.Begin(nowhere, new SKRectI(0, 0, 640, 960)));
        // A canvas that Begin gave back unchanged may be passed on as well, so callers need not
        // tell the two cases apart.
        bands.PlayBack(surface.Canvas);
    }
}
