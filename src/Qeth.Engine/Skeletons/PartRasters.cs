namespace Qeth.Engine;

/// <summary>
/// The bitmaps of one figure on screen. The CPU turns a bitmap five times slower than it slides one, so each part is
/// rasterised already turned and tinted, and a sway is drawn as rows that slide by different amounts.
/// </summary>
sealed class PartRasters : IDisposable
{
    // In pixels: how far one band may slide against the next before the step shows.
    const float MostStep = 0.4f;
    const int ThinnestBand = 3;

    readonly Dictionary<(Part, SKMatrix), (SKImage Image, SKPointI Corner)> rasters = [];
    (float Density, SKColor Tint) look;

    /// <summary>Orders the bitmaps that the pose lacks.</summary>
    public void Order(RasterQueue queue, Skeleton skeleton, float density, SKColor tint)
    {
        if (look != (density, tint))
            Dispose();
        look = (density, tint);
        foreach (var (part, bone) in skeleton.ShownParts())
        {
            if (!rasters.ContainsKey((part, bone.World)))
                rasters[(part, bone.World)] = Rasterise(queue, part, bone.World);
        }
    }

    /// <param name="canvas">Set to the figure's coordinates.</param>
    public void Draw(SKCanvas canvas, Skeleton skeleton)
    {
        canvas.Scale(1 / look.Density);
        foreach (var (part, bone) in skeleton.ShownParts())
        {
            var (image, corner) = rasters[(part, bone.World)];
            DrawSwayed(canvas, image, corner, bone.Motion);
        }
    }

    public void Dispose()
    {
        foreach (var (image, _) in rasters.Values)
            image.Dispose();
        rasters.Clear();
    }

    void DrawSwayed(SKCanvas canvas, SKImage image, SKPointI corner, SKMatrix motion)
    {
        var left = corner.X + motion.TransX * look.Density;
        var top = corner.Y + motion.TransY * look.Density;
        var band = (int)Math.Max(ThinnestBand, Math.Min(image.Height, MostStep / Math.Abs(motion.SkewX)));
        for (var row = 0; row < image.Height; row += band)
        {
            var x = left + motion.SkewX * (corner.Y + row + band / 2f);
            canvas.Save();
            canvas.ClipRect(SKRect.Create(x, top + row, image.Width, band));
            canvas.DrawImage(image, x, top, Raster.Smooth);
            canvas.Restore();
        }
    }

    (SKImage, SKPointI) Rasterise(RasterQueue queue, Part part, SKMatrix world)
    {
        var toPixels = SKMatrix.CreateScale(look.Density, look.Density).PreConcat(world);
        var pixels = SKRectI.Inflate(SKRectI.Ceiling(toPixels.MapRect(part.Bounds), outwards: true), 1, 1);
        var image = queue.Order(
            pixels.Width,
            pixels.Height,
            canvas =>
            {
                canvas.Translate(-pixels.Left, -pixels.Top);
                canvas.Concat(toPixels);
                part.Paint(canvas);
                if (look.Tint != SKColors.White)
                    canvas.DrawColor(look.Tint, SKBlendMode.Modulate);
            }
        );
        return (image, pixels.Location);
    }
}
