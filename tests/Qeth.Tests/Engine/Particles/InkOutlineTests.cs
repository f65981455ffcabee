/*
 * Checks the path that InkOutline.Of draws around the inked pixels of an alpha picture. Paint
 * turns a drawing into the one byte per pixel that Of reads, and Covered measures how much of the
 * square the path takes in. The path must be loose enough to hold all the ink, yet tight enough to
 * be worth having, and for a picture that fills its square there is none.
 */
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Tests.Particles;

public class InkOutlineTests
{
    // The outline must hold every inked pixel and the pixels around it that smoothing reads, all the way round and out
    // to the edges of the square, and leave out much of a picture of thin rays.
    [Theory]
    [InlineData(64)]
    [InlineData(175)]
    public void RaysLieWithinTheOutlineOfTheirInk(int side)
    {
        // At 0.6 of the side the light reaches past the middle of each edge, which is 0.5 away, so
        // some rays are cut off by the square.
        using var alpha = Paint(side, canvas => ParticleSystemTests.PaintRays(canvas, side, fadesOutAt: side * 0.6f));
        using var outline = InkOutline.Of(alpha.GetPixelSpan(), alpha.RowBytes, side, side);

        Assert.NotNull(outline);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                if (alpha.GetPixelSpan()[y * alpha.RowBytes + x] == 0)
                    continue;
                // The straight steps of 1.4 and the diagonal ones of 1 and 1, about 1.41 long,
                // make a ring of nearly even radius around the pixel's centre.
                foreach (
                    var (across, down) in new (float, float)[]
                    {
                        (0, 0),
                        (-1.4f, 0),
                        (1.4f, 0),
                        (0, -1.4f),
                        (0, 1.4f),
                        (1, 1),
                        (-1, -1),
                        (1, -1),
                        (-1, 1),
                    }
                )
                {
                    // Kept just inside the square, which the outline may not leave: at x = 0 a
                    // step of -1.4 gives -0.9, which becomes 0.01.
                    var (px, py) = (
                        Math.Clamp(x + 0.5f + across, 0.01f, side - 0.01f),
                        Math.Clamp(y + 0.5f + down, 0.01f, side - 0.01f)
                    );
                    Assert.True(outline.Contains(px, py), $"The ink at {x}, {y} is outside at {px}, {py}");
                }
            }
        }
        var bounds = outline.Bounds;
        Assert.True(bounds.Left >= 0 && bounds.Top >= 0 && bounds.Right <= side && bounds.Bottom <= side, $"{bounds}");
        Assert.True(Covered(outline, side) < 0.7f, $"The outline covers {Covered(outline, side):P0} of the square");
    }

    [Fact]
    public void AGlowThatFillsItsSquareHasNoOutline()
    {
        using var alpha = Paint(
            40,
            canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White.WithAlpha(80) };
                // A radius of 21 around the centre of a square of 40 runs 1 past each edge and
                // leaves only the corners clear.
                canvas.DrawCircle(20, 20, 21, paint);
            }
        );
        Assert.Null(InkOutline.Of(alpha.GetPixelSpan(), alpha.RowBytes, 40, 40));
    }

    static SKBitmap Paint(int side, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        // ReadPixels converts the colours to alpha alone. The caller disposes of the bitmap.
        var alpha = new SKBitmap(new SKImageInfo(side, side, SKColorType.Alpha8));
        Assert.True(image.ReadPixels(alpha.PeekPixels()));
        return alpha;
    }

    static float Covered(SKPath outline, int side)
    {
        var inside = 0;
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
                inside += outline.Contains(x + 0.5f, y + 0.5f) ? 1 : 0;
        }
        return inside / (float)(side * side);
    }
}
