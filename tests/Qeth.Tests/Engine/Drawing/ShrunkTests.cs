using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Tests.Drawing;

/// <summary>The smaller copies of a bitmap drawn shrunk are made once, elsewhere while a screen waits for them.</summary>
public class ShrunkTests
{
    static readonly SKSamplingOptions FromCopies = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    [Fact]
    public void CopiesAreMadeElsewhereOnceAndTheBitmapIsDrawnFromThemAsFromItsOwn()
    {
        using var image = Checks(1024);
        try
        {
            Assert.True(Shrunk.AreMade(image, new SKSamplingOptions(SKFilterMode.Linear)));
            // Other tests may keep the thread pool busy for a while.
            Assert.True(SpinWait.SpinUntil(() => Shrunk.AreMade(image, FromCopies), 30_000));
            using var fresh = Checks(1024);
            Assert.Equal(Shrink(fresh), Shrink(image));
        }
        finally
        {
            Shrunk.Release(image);
        }
        // Let go at once, while its copies may still be being made.
        using var dropped = Checks(1024);
        Shrunk.AreMade(dropped, FromCopies);
        Shrunk.Release(dropped);
    }

    static SKImage Checks(int size)
    {
        using var bitmap = new SKBitmap(size, size);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.White);
            using var paint = new SKPaint { Color = SKColors.Black };
            for (var y = 0; y < size; y += 8)
            for (var x = (y / 8 % 2) * 8; x < size; x += 16)
                canvas.DrawRect(x, y, 8, 8, paint);
        }
        return SKImage.FromBitmap(bitmap);
    }

    static uint[] Shrink(SKImage image)
    {
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        surface.Canvas.DrawImage(image, SKRect.Create(100, 100), FromCopies);
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }
}
