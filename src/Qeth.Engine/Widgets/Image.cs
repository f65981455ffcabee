namespace Qeth.Engine;

/// <summary>How a picture meets a rectangle of another shape. A sliced sprite always stretches.</summary>
public enum ImageFit
{
    /// <summary>Whole and undistorted, as large as fits.</summary>
    Contain,

    /// <summary>Undistorted and filling the rectangle; the rest is cut off.</summary>
    Cover,
    Stretch,
}

/// <summary>The direction in which a part-filled picture grows.</summary>
public enum FillDirection
{
    Right,
    Up,
    Clockwise,
}

/// <summary>Shows a sprite, or nothing while it has none. It starts at the sprite's natural size.</summary>
public class Image : Graphic
{
    readonly TurnedRaster<(Sprite, float, ImageFit, Vector2, Color, Vector2)> turned = new();
    SKSizeI lastRaster;
    (Color Color, long? Since, bool IsAnimated) lastHue;
    Raster? shownRaster;

    // False while the picture on screen is one that another is to take the place of, or none.
    bool showsWanted;

    /// <summary>What a raster was asked for: a sprite at a pixel size.</summary>
    readonly record struct Raster(Sprite Sprite, int Width, int Height, Color? Dye, float SliceScale)
    {
        public SKImage Get(RasterCache cache) => cache.Get(Sprite, Width, Height, Dye, SliceScale);

        public SKImage? GetSoon(RasterCache cache) => cache.GetSoon(Sprite, Width, Height, Dye, SliceScale);
    }

    public Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain)
    {
        (Sprite, ImageFit) = (sprite, fit);
        if (sprite is not null)
            Size = sprite.Size - new Vector2(2 * sprite.Outset);
    }

    public Sprite? Sprite
    {
        get;
        set => SetVisual(ref field, value);
    }

    public ImageFit ImageFit
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The part of the picture that stays in view when it is cut to cover, or has room to spare.</summary>
    public Vector2 Focus
    {
        get;
        set => SetVisual(ref field, value);
    } = Anchor.Centre;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => SetVisual(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    public FillDirection FillDirection { get; init; }

    protected internal override float Overdraw => 2 * (Sprite?.Outset ?? 0);

    protected internal override bool IsOpaque =>
        Sprite is { IsSliced: false }
        && (Color.A, FillAmount) is (>= 1, >= 1)
        && (ImageFit != ImageFit.Contain || Sprite.Size == ArrangedRect.Size)
        && Scene.Rasters.IsSolid(Sprite, lastRaster.Width, lastRaster.Height);

    protected internal override void OnDraw(in DrawContext shown)
    {
        if (Sprite is null || FillAmount <= 0 || shown.Size.X < 1 || shown.Size.Y < 1)
            return;
        var look = (Sprite, FillAmount, ImageFit, Focus, Color, shown.Size);
        if (turned.TryCopy(shown, look, Overdraw + 1, out var context))
            return;
        Paint(context, Sprite);
        turned.Keep(shown, Scene.Rasters, hasPainted: showsWanted);
    }

    protected override void ReleaseResources() => turned.Dispose();

    void Paint(in DrawContext context, Sprite sprite)
    {
        var cut = FillAmount < 1 || ImageFit == ImageFit.Cover;
        var saved = cut ? CutToFill(context) : 0;
        if (sprite.IsSliced)
            DrawSliced(context, sprite);
        else
            DrawWhole(context, sprite);
        if (cut)
            context.Canvas.RestoreToCount(saved);
    }

    void DrawWhole(in DrawContext context, Sprite sprite)
    {
        var natural = sprite.Size - new Vector2(2 * sprite.Outset);
        var ratio = context.Size / natural;
        var scale = ImageFit switch
        {
            ImageFit.Contain => new Vector2(Math.Min(ratio.X, ratio.Y)),
            ImageFit.Cover => new Vector2(Math.Max(ratio.X, ratio.Y)),
            _ => ratio,
        };
        var corner = (context.Size - natural * scale) * new Vector2(Focus.X, 1 - Focus.Y) - scale * sprite.Outset;
        var area = SKRect.Create(corner.X, corner.Y, sprite.Size.X * scale.X, sprite.Size.Y * scale.Y);
        lastRaster = new SKSizeI(context.Pixels(area.Width), context.Pixels(area.Height));
        DrawTinted(context, sprite, area, sliceScale: 0);
    }

    void DrawSliced(in DrawContext context, Sprite sprite)
    {
        var scale = SliceScale(sprite, context.Size);
        var area = SKRect.Inflate(context.Bounds, sprite.Outset * scale, sprite.Outset * scale);
        DrawTinted(context, sprite, area, scale * context.RasterScale);
    }

    // A colour is rasterised with the picture, unless it is changing from frame to frame.
    void DrawTinted(in DrawContext context, Sprite sprite, SKRect area, float sliceScale)
    {
        var (hue, frame) = (Color.WithAlpha(1), Scene.Clock.Frame);
        if (hue != lastHue.Color)
            lastHue = (hue, frame, IsAnimated: lastHue.Since == frame - 1);
        var lasts = !lastHue.IsAnimated || lastHue.Since != frame;
        var (width, height) = (context.Pixels(area.Width), context.Pixels(area.Height));
        var wanted = new Raster(sprite, width, height, lasts ? hue : null, sliceScale);
        // A picture may follow a frame or two behind. Until one that takes another's place has come, the other stays.
        var image = context.MayShowLate ? wanted.GetSoon(Scene.Rasters) : wanted.Get(Scene.Rasters);
        showsWanted = image is not null;
        if (!showsWanted)
            context.ShowsLate();
        if (image is null && shownRaster is { } last)
            image = last.Get(Scene.Rasters);
        else if (image is not null)
            shownRaster = wanted;
        if (image is null)
            return;
        context.DrawImage(image, area, lasts ? Color.White.WithAlpha(Color.A) : Color);
    }

    /// <summary>A pill's ends follow its height; other margins shrink only where they would overlap.</summary>
    static float SliceScale(Sprite sprite, Vector2 size)
    {
        var outsets = 2 * sprite.Outset;
        if (sprite.Border.Vertical == 0)
            return size.Y / (sprite.Size.Y - outsets);
        var room = size / new Vector2(sprite.Border.Horizontal - outsets, sprite.Border.Vertical - outsets);
        return Math.Min(1, Math.Min(room.X, room.Y));
    }

    int CutToFill(in DrawContext context)
    {
        var (canvas, size) = (context.Canvas, context.Size);
        var saved = canvas.Save();
        if (FillDirection == FillDirection.Right || FillAmount >= 1)
            canvas.ClipRect(SKRect.Create(size.X * FillAmount, size.Y));
        else if (FillDirection == FillDirection.Up)
            canvas.ClipRect(new SKRect(0, size.Y * (1 - FillAmount), size.X, size.Y));
        else
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(size.X / 2, size.Y / 2);
            builder.ArcTo(SKRect.Inflate(context.Bounds, size.X, size.Y), -90, 360 * FillAmount, forceMoveTo: false);
            using var sector = builder.Detach();
            canvas.ClipPath(sector, antialias: true);
        }
        return saved;
    }
}
