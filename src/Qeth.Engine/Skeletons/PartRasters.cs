namespace Qeth.Engine;

/// <summary>
/// The bitmaps of one figure on screen. The CPU turns a bitmap five times slower than it slides one, so each part is
/// rasterised already turned and tinted, and only then swayed.
/// </summary>
sealed class PartRasters : IDisposable
{
    readonly Dictionary<(Part, SKMatrix), SwayingRaster> rasters = [];
    readonly List<SwayingRaster> drawn = [];
    readonly List<SwayingRaster> moving = [];
    readonly List<(SwayingRaster Raster, int Slice)> slices = [];
    Action<int>? move;
    (float Density, SKColor Tint) look;

    /// <summary>Whether the bitmaps are of that size and colour.</summary>
    public bool Shows(float density, SKColor tint) => look == (density, tint);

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

    /// <summary>Whether the last <see cref="Draw"/> drew anything.</summary>
    public bool HasDrawn => drawn.Count > 0;

    /// <summary>Whether the pose has parts that have no bitmaps yet.</summary>
    public bool Lacks(Skeleton skeleton)
    {
        foreach (var (part, bone) in skeleton.ShownParts())
        {
            if (!rasters.ContainsKey((part, bone.World)))
                return true;
        }
        return false;
    }

    /// <param name="canvas">Set to the figure's coordinates.</param>
    public void Draw(SKCanvas canvas, Skeleton skeleton)
    {
        ToPixels(canvas);
        drawn.Clear();
        moving.Clear();
        foreach (var (part, bone) in skeleton.ShownParts())
        {
            var motion = bone.Motion;
            var raster = rasters[(part, bone.World)];
            if (raster.MustMove(Shift(motion), motion.SkewX))
                moving.Add(raster);
            drawn.Add(raster);
        }
        // At the size of a maximised window, each part that a breath moves takes a millisecond to paint on one core,
        // and a large one is painted in slices.
        slices.Clear();
        foreach (var raster in moving)
        {
            for (int slice = 0, count = raster.BeginMove(); slice < count; slice++)
                slices.Add((raster, slice));
        }
        if (slices.Count > 1)
            Cores.Share(slices.Count, move ??= slice => slices[slice].Raster.MoveSlice(slices[slice].Slice));
        else if (slices.Count == 1)
            slices[0].Raster.MoveSlice(0);
        foreach (var raster in moving)
            raster.EndMove();
        foreach (var raster in drawn)
            raster.Draw(canvas);
    }

    /// <summary>Draws what the last <see cref="Draw"/> drew, as it drew it, while the bitmaps of a new pose are on their way.</summary>
    public void DrawAgain(SKCanvas canvas)
    {
        ToPixels(canvas);
        foreach (var raster in drawn)
            raster.Draw(canvas);
    }

    void ToPixels(SKCanvas canvas)
    {
        canvas.Scale(1 / look.Density);
        var toPixels = canvas.TotalMatrix;
        if (toPixels is { ScaleX: > 0.999f and < 1.001f, ScaleY: > 0.999f and < 1.001f, SkewX: 0, SkewY: 0 })
            canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(toPixels.TransX), MathF.Round(toPixels.TransY)));
    }

    /// <summary>
    /// The pixels, from the figure's origin, that the next <see cref="Draw"/> of the pose changes: those of the parts
    /// that have moved far enough to show, where they were and where they go. Null when parts have come, gone or
    /// changed places since the last one.
    /// </summary>
    public SKRectI? Changes(Skeleton skeleton)
    {
        var (changed, place) = (SKRectI.Empty, 0);
        foreach (var (part, bone) in skeleton.ShownParts())
        {
            if (
                place == drawn.Count
                || !rasters.TryGetValue((part, bone.World), out var raster)
                || raster != drawn[place++]
            )
                return null;
            var motion = bone.Motion;
            if (raster.Moves(Shift(motion), motion.SkewX, out var covered, out var willCover))
                changed = Union(Union(changed, covered), willCover);
        }
        return place == drawn.Count ? changed : null;

        static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : SKRectI.Union(a, b);
    }

    Vector2 Shift(SKMatrix motion) => new Vector2(motion.TransX, motion.TransY) * look.Density;

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
        drawn.Clear();
    }

    SwayingRaster Rasterise(RasterQueue queue, Part part, SKMatrix world)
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
        return new SwayingRaster(image, pixels.Location);
    }
}
