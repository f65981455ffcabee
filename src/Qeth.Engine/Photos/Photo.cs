/*
 * Paints a recipe's layers, recursing into groups, and looks up the art they name as it goes. A
 * recipe that is a thumbnail of another photo paints that photo's layers instead, enlarged and
 * shifted to frame a figure's eyes. AnimatedPhoto uses the same painting, posing and part lookup
 * for its nodes.
 */
namespace Qeth.Engine;

/// <summary>A loaded <see cref="PhotoRecipe"/>. The art that it names is only fetched when it is painted.</summary>
public sealed class Photo(PhotoRecipe recipe, IArtSource art)
{
    const float ThumbnailWidth = 360;
    const float ThumbnailHeight = 480;

    // A thumbnail leaves out the edge, where some photos have a frame.
    const float BorderWidth = 44;

    // How far down a thumbnail the eyes come, where the photo has room for it.
    const float ThumbnailEyeLine = 0.32f;

    public PhotoRecipe Recipe => recipe;

    public Vector2 Size =>
        recipe.ThumbnailOf == null ? new(recipe.Size.X, recipe.Size.Y) : new(ThumbnailWidth, ThumbnailHeight);

    public static Photo Read(string json, IArtSource art) => new(FigureJson.Parse<PhotoRecipe>(json), art);

    public Sprite ToSprite(string name) => new(Size, Paint) { Name = name };

    /// <summary>
    /// Builds a new skeleton on each call, so a caller can animate its own. The stance is set
    /// before the setup pose and world transforms are worked out.
    /// </summary>
    internal Skeleton Pose(PhotoLayer layer)
    {
        var skeleton = new Skeleton(art.Require<Figure>(layer.Figure!), layer.Skin) { Props = FindPart };
        skeleton.Stance = layer.Stance ?? skeleton.Stance;
        skeleton.SetToSetupPose();
        skeleton.UpdateWorld();
        return skeleton;
    }

    /// <summary>
    /// The first sheet in the recipe's order that has the part wins.
    /// </summary>
    internal Part FindPart(string name) =>
        recipe.Sheets.Select(sheet => art.Require<PartSheet>(sheet).Find(name)).FirstOrDefault(part => part != null)
        ?? throw new InvalidDataException($"No sheet of [{string.Join(", ", recipe.Sheets)}] has a part '{name}'.");

    internal void PaintLayers(SKCanvas canvas, IEnumerable<PhotoLayer> layers)
    {
        foreach (var layer in layers)
        {
            var saved = canvas.Save();
            canvas.Concat(layer.Placement);
            var part = layer.Part == null ? null : FindPart(layer.Part);
            ApplyLight(canvas, layer, part?.Bounds);
            part?.Paint(canvas);
            if (layer.Picture != null)
                art.Require<Sprite>(layer.Picture).Paint(canvas);
            if (layer.Figure != null)
                Pose(layer).Paint(canvas);
            PaintLayers(canvas, layer.Layers);
            // Undoes the placement and also the extra canvas layer that ApplyLight may have
            // pushed; that is when the light falls on all that was painted, nested layers
            // included.
            canvas.RestoreToCount(saved);
        }
    }

    void Paint(SKCanvas canvas)
    {
        // The corners come from this recipe, even when the layers below come from another photo.
        canvas.ClipRoundRect(
            new SKRoundRect(SKRect.Create(Size.X, Size.Y), recipe.Corners),
            antialias: recipe.Corners > 0
        );
        if (recipe.ThumbnailOf is { } whole)
            art.Require<Photo>(whole).PaintThumbnail(canvas);
        else
            PaintLayers(canvas, recipe.Layers);
    }

    /// <summary>
    /// Runs on the whole photo, so Size and the layers here are that photo's own, not the
    /// thumbnail's.
    /// </summary>
    void PaintThumbnail(SKCanvas canvas)
    {
        var inner = SKRect.Inflate(SKRect.Create(Size.X, Size.Y), -BorderWidth, -BorderWidth);
        // The larger scale fills the thumbnail. An inner area of 800 by 600 gives the larger of
        // 0.45 and 0.8, so a window of 450 by 600 is shown.
        var scale = Math.Max(ThumbnailWidth / inner.Width, ThumbnailHeight / inner.Height);
        var (width, height) = (ThumbnailWidth / scale, ThumbnailHeight / scale);
        // Takes the last figure among the outermost layers, or the middle if there is none;
        // figures inside groups are not searched.
        var eyes = recipe.Layers.LastOrDefault(layer => layer.Figure != null)?.At ?? new(inner.MidX, inner.MidY);
        canvas.Scale(scale);
        // Keeps the window within the inner area. With that 450 wide window and an inner left of
        // 44, eyes at 500 start it at 275, and the limits are 44 and 394. The shift follows the
        // scale, so it is in the photo's units.
        canvas.Translate(
            -Math.Max(inner.Left, Math.Min(eyes.X - width / 2, inner.Right - width)),
            -Math.Max(inner.Top, Math.Min(eyes.Y - height * ThumbnailEyeLine, inner.Bottom - height))
        );
        PaintLayers(canvas, recipe.Layers);
    }

    static void ApplyLight(SKCanvas canvas, PhotoLayer layer, SKRect? bounds)
    {
        // A plain layer needs no offscreen canvas layer, so none is pushed.
        if (layer is { Tint: null, Blur: 0, Alpha: 1 })
            return;
        using var tint = layer.Tint is { } color ? SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate) : null;
        using var blur =
            layer.Blur > 0 ? SKImageFilter.CreateBlur(layer.Blur, layer.Blur, SKShaderTileMode.Clamp) : null;
        using var light = new SKPaint
        {
            ColorF = new SKColorF(1, 1, 1, layer.Alpha),
            ColorFilter = tint,
            ImageFilter = blur,
        };
        // A blur spreads past the part's bounds, so they are given only without one.
        if (bounds is { } known && blur == null)
            canvas.SaveLayer(known, light);
        else
            canvas.SaveLayer(light);
    }
}
