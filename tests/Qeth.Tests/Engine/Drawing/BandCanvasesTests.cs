/*
 * Checks that BandCanvases hands back the same canvas for a band, reset, and that it draws to
 * whichever pixels were given last.
 */
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Tests.Drawing;

public sealed class BandCanvasesTests
{
    [Fact]
    public void A_kept_canvas_comes_back_without_the_last_clip_or_matrix_and_follows_the_pixels()
    {
        var info = new SKImageInfo(40, 30);
        using SKBitmap first = new(info),
            second = new(info);
        using var canvases = new BandCanvases(2);
        using var firstPixels = first.PeekPixels();

        var canvas = canvases.Over(1, firstPixels);
        canvas.ClipRect(new SKRect(0, 0, 10, 10));
        canvas.Translate(5, 5);
        var again = canvases.Over(1, firstPixels);

        Assert.Same(canvas, again);
        Assert.Equal(info.Rect, again.DeviceClipBounds);
        Assert.True(again.TotalMatrix.IsIdentity);

        using var secondPixels = second.PeekPixels();
        // The canvas moves to the second bitmap and back. The corner read below lies outside the
        // earlier 10x10 clip, so a clip left behind would show.
        canvases.Over(1, secondPixels).Clear(SKColors.Coral);
        canvases.Over(1, firstPixels).Clear(SKColors.Teal);
        Assert.Equal(SKColors.Coral, second.GetPixel(39, 29));
        Assert.Equal(SKColors.Teal, first.GetPixel(39, 29));
    }
}
