namespace Qeth.Engine;

/// <summary>What a node draws with. Coordinates start at the top left of the node's rectangle, y down.</summary>
public readonly struct DrawContext
{
    // Up to this much enlargement a pulse or a pop reuses the raster made for the resting size.
    const float MostStretch = 1.35f;

    readonly SKCanvas canvas;
    readonly Renderer renderer;
    readonly Matrix3x2 matrix;
    readonly float screenScale;

    // Set for a context that paints on another core, with pictures that were awaited on the scene's thread.
    Brush? OwnBrush { get; init; }

    internal DrawContext(
        SKCanvas canvas,
        Renderer renderer,
        Matrix3x2 matrix,
        Vector2 size,
        float alpha,
        float screenScale
    )
    {
        (this.canvas, this.renderer, this.matrix, this.screenScale) = (canvas, renderer, matrix, screenScale);
        (Size, Alpha) = (size, alpha);
    }

    public Vector2 Size { get; }

    /// <summary>The opacity of the node and those above it. The methods here apply it; raw drawing must too.</summary>
    public float Alpha { get; }

    public SKRect Bounds => SKRect.Create(Size.X, Size.Y);

    /// <summary>The pixels a unit to rasterise at. It holds still while the node's scale is animated.</summary>
    public float RasterScale
    {
        get
        {
            var stretch = MathF.Sqrt(Math.Abs(matrix.GetDeterminant())) / screenScale;
            return stretch <= MostStretch ? screenScale : screenScale * 2;
        }
    }

    /// <summary>Whether a node's first picture may be shown a frame or two late: see <see cref="RasterCache.GetSoon"/>.</summary>
    public bool MayShowLate => renderer.MayShowLate;

    /// <summary>The canvas, set to this node's coordinates, for raw drawing. The methods here change its matrix.</summary>
    public SKCanvas Canvas
    {
        get
        {
            canvas.SetMatrix(ToSkia(matrix));
            return canvas;
        }
    }

    /// <summary>The same context with <paramref name="transform"/> applied to what is drawn: a bone, a particle.</summary>
    public DrawContext Transformed(in Matrix3x2 transform) =>
        new(canvas, renderer, transform * matrix, Size, Alpha, screenScale) { OwnBrush = OwnBrush };

    /// <summary>Tells that the node paints without its picture, or with an old one, while the picture is on its way.</summary>
    internal void ShowsLate() => renderer.ShowsLate();

    /// <summary>
    /// Whether this drawing orders the pictures of a screen that opens whole, which are painted on other threads while
    /// the frame before it stays on screen. A node whose picture is not ready says so with <see cref="ShowsLate"/>.
    /// </summary>
    internal bool PreparesOpening => renderer.IsPreparing;

    /// <summary>Whether this drawing only orders rasters, and paints nothing.</summary>
    internal bool IsRehearsal => renderer.IsLookingAhead;

    /// <summary>From the node's coordinates to the canvas's pixels.</summary>
    internal Matrix3x2 Matrix => matrix;

    /// <summary>The same context painting onto a canvas whose top left corner lies at <paramref name="corner"/>.</summary>
    internal DrawContext Into(SKCanvas into, SKPointI corner) =>
        new(into, renderer, matrix * Matrix3x2.CreateTranslation(-corner.X, -corner.Y), Size, Alpha, screenScale);

    /// <summary>
    /// The same context painting, on another core, onto another canvas over the same pixels, with a brush of its own.
    /// Its rasters must have been awaited.
    /// </summary>
    internal DrawContext Elsewhere(SKCanvas into, Brush brush) =>
        new(into, renderer, matrix, Size, Alpha, screenScale) { OwnBrush = brush };

    Brush Brush => OwnBrush ?? renderer.Brush;

    /// <summary>Copies a bitmap pixel for pixel, with its top left corner at those pixels of the canvas.</summary>
    internal void CopyPixels(SKImage image, SKPointI corner)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(image, corner.X, corner.Y, default(SKSamplingOptions));
    }

    /// <summary>Plays a recording made in pixels, with its top left corner at those pixels of the canvas.</summary>
    internal void PlayPixels(SKPicture picture, SKPointI corner)
    {
        canvas.SetMatrix(SKMatrix.CreateTranslation(corner.X, corner.Y));
        canvas.DrawPicture(picture);
    }

    /// <summary>The whole number of pixels that a length is rasterised to.</summary>
    public int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * RasterScale));

    /// <summary>Draws a raster. One that is upright and of the right size is copied pixel for pixel.</summary>
    public void DrawImage(SKImage image, SKRect area, Color tint)
    {
        // A screen that opens waits while the copies that it is drawn shrunk from are made elsewhere.
        if (PreparesOpening && !Shrunk.AreMade(image, Sampling(image, area)))
            ShowsLate();
        if (!AwaitRasters())
            return;
        var paint = Brush.Tinting(tint.WithAlpha(tint.A * Alpha));
        if (CopiesPixels(image, area))
        {
            var corner = Vector2.Transform(new Vector2(area.Left, area.Top), matrix);
            canvas.ResetMatrix();
            canvas.DrawImage(
                image,
                MathF.Floor(corner.X + 0.5f),
                MathF.Floor(corner.Y + 0.5f),
                default(SKSamplingOptions),
                paint
            );
            return;
        }
        Canvas.DrawImage(image, area, Sampling(image, area), paint);
    }

    /// <summary>
    /// Draws as <see cref="DrawImage"/> would, through <paramref name="shader"/> made of the image with the sampling it
    /// would choose, but only within <paramref name="outline"/>, in the image's pixels.
    /// </summary>
    internal void DrawWithin(SKPath outline, SKShader shader, SKImage image, SKRect area, Color tint)
    {
        if (!AwaitRasters())
            return;
        var paint = Brush.Shading(shader, tint.WithAlpha(tint.A * Alpha));
        var drawn = Canvas;
        drawn.Translate(area.Left, area.Top);
        drawn.Scale(area.Width / image.Width, area.Height / image.Height);
        // Unsmoothed: the outline lies where the picture is clear.
        drawn.DrawPath(outline, paint);
    }

    /// <summary>Whether <see cref="DrawImage"/> would copy the image into that area pixel for pixel.</summary>
    internal bool CopiesPixels(SKImage image, SKRect area) =>
        matrix is { M12: 0, M21: 0 }
        && Math.Abs(area.Width * matrix.M11 - image.Width) < 0.75f
        && Math.Abs(area.Height * matrix.M22 - image.Height) < 0.75f;

    /// <summary>How <see cref="DrawImage"/> samples the image when it scales or turns it into that area.</summary>
    internal SKSamplingOptions Sampling(SKImage image, SKRect area) =>
        Math.Abs(area.Width * area.Height * matrix.GetDeterminant()) < image.Width * image.Height / 4f
            ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest)
            : Raster.Smooth;

    public void FillRect(SKRect area, Color color, float cornerRadius = 0)
    {
        var paint = Brush.Filling(color.WithAlpha(color.A * Alpha));
        if (cornerRadius <= 0)
            Canvas.DrawRect(area, paint);
        else
        {
            var radius = Math.Min(cornerRadius, Math.Min(area.Width, area.Height) / 2);
            Canvas.DrawRoundRect(area, radius, radius, paint);
        }
    }

    /// <summary>Fills what lies between two rounded rectangles, one inside the other.</summary>
    public void FillAround(SKRect outer, float outerRadius, SKRect inner, float innerRadius, Color color)
    {
        using SKRoundRect edge = new(outer, outerRadius),
            hole = new(inner, innerRadius);
        Canvas.DrawRoundRectDifference(edge, hole, Brush.Filling(color.WithAlpha(color.A * Alpha)));
    }

    /// <summary>Call between ordering rasters and drawing them. False when there is no need to draw.</summary>
    internal bool AwaitRasters() => OwnBrush is not null || renderer.AwaitRasters();

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
