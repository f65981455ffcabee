using System.Numerics;
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Tests.Drawing;

public sealed class SwayingRasterTests
{
    // A leaning, sinking part, as a breath moves her torso: bands of rows that slide against each other.
    [Theory]
    [InlineData(0.6f, 0.3f, 0.002f)]
    [InlineData(-0.4f, 0.9f, -0.0007f)]
    [InlineData(0.5f, 0, 0)]
    public void A_large_part_moved_in_slices_of_rows_on_several_cores_is_the_part_moved_whole(
        float right,
        float down,
        float skew
    )
    {
        using var whole = Moved(int.MaxValue, out var wholeSlices);
        using var sliced = Moved(SwayingRaster.SlicePixels, out var slices);

        Assert.Equal(1, wholeSlices);
        Assert.InRange(slices, 3, 8);
        Assert.Equal(whole.GetPixelSpan().ToArray(), sliced.GetPixelSpan().ToArray());

        SKBitmap Moved(int slicePixels, out int count)
        {
            using var raster = new SwayingRaster(Part(), new SKPointI(10, 20), slicePixels);
            return Shown(raster, new Vector2(right, down), skew, out count);
        }
    }

    // The lean narrows and widens again by a few pixels, as a breath does, and the pixels of the first lean are painted
    // again: each pose shows as the part moved there straight from rest.
    [Fact]
    public void A_part_moved_from_lean_to_lean_shows_as_moved_straight_there()
    {
        using var raster = new SwayingRaster(Part(), new SKPointI(10, 20));
        foreach (var skew in new[] { 0.006f, 0.001f, 0.009f, 0.004f })
        {
            using var fresh = new SwayingRaster(Part(), new SKPointI(10, 20));
            using SKBitmap straight = Shown(fresh, new(0.5f, 0.3f), skew, out _),
                swayed = Shown(raster, new(0.5f, 0.3f), skew, out _);
            Assert.Equal(straight.GetPixelSpan().ToArray(), swayed.GetPixelSpan().ToArray());
        }
    }

    // Moves the part, in as many slices side by side as it takes, and draws it over white.
    static SKBitmap Shown(SwayingRaster raster, Vector2 shift, float skew, out int slices)
    {
        Assert.True(raster.MustMove(shift, skew));
        Parallel.For(0, slices = raster.BeginMove(), raster.MoveSlice);
        raster.EndMove();
        var shown = new SKBitmap(340, 760);
        using var canvas = new SKCanvas(shown);
        canvas.Clear(SKColors.White);
        raster.Draw(canvas);
        return shown;
    }

    static SKImage Part() =>
        Raster.Paint(
            300,
            700,
            canvas =>
            {
                using var ink = new SKPaint { IsAntialias = true };
                for (var i = 0; i < 25; i++)
                {
                    ink.Color = new SKColor(
                        (byte)(i * 10),
                        (byte)(250 - i * 9),
                        (byte)(i * 37 % 256),
                        (byte)(120 + i * 5)
                    );
                    canvas.DrawCircle(i * 41 % 300, i * 28, 30 + i % 7 * 4, ink);
                }
            }
        );
}
