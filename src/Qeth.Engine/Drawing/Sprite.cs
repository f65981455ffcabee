namespace Qeth.Engine;

/// <summary>A picture of any resolution. It is painted once for each pixel size it is shown at.</summary>
/// <param name="size">The natural size in canvas units.</param>
/// <param name="paint">Paints the picture into (0, 0) to <paramref name="size"/>, y down.</param>
public class Sprite(Vector2 size, Action<SKCanvas> paint)
{
    Sprite? blurred;
    Sprite? greyed;
    Dictionary<Color, Sprite>? dyed;

    /// <summary>The resource id, where there is one.</summary>
    public string Name { get; set; } = "";

    public Vector2 Size { get; } = size;

    /// <summary>
    /// The margins that keep their size when the picture is stretched. With none at top and bottom, the ends grow
    /// with the height, as a pill's do.
    /// </summary>
    public Insets Border { get; init; }

    /// <summary>The margin, on every side, that hangs outside the node: room for a shadow or a glow.</summary>
    public float Outset { get; init; }

    public bool IsSliced => Border != default;

    /// <summary>The same picture out of focus.</summary>
    public Sprite Blurred =>
        blurred ??= new Sprite(
            Size,
            canvas =>
            {
                // Blurring a thumbnail looks the same as blurring the whole and costs next to nothing.
                var (width, height) = (64, Math.Max(1, (int)(64 * Size.Y / Size.X)));
                using var small = Rasterise(width, height);
                using var filter = SKImageFilter.CreateBlur(
                    2,
                    2,
                    SKShaderTileMode.Clamp,
                    null,
                    SKRect.Create(width, height)
                );
                using var brush = new SKPaint { ImageFilter = filter };
                using var soft = Raster.Paint(width, height, to => to.DrawImage(small, 0, 0, Raster.Smooth, brush));
                canvas.DrawImage(soft, SKRect.Create(Size.X, Size.Y), Raster.Smooth);
            }
        );

    /// <summary>The same picture without colour.</summary>
    public Sprite Greyed => greyed ??= Filtered([.. Luminance, .. Luminance, .. Luminance, 0, 0, 0, 1, 0]);

    static ReadOnlySpan<float> Luminance => [0.3f, 0.59f, 0.11f, 0, 0];

    /// <summary>
    /// The same picture multiplied by a colour once, when it is rasterised. Where many images wear a few lasting tints,
    /// this draws several times faster than <see cref="Graphic.Color"/>.
    /// </summary>
    public Sprite Dyed(Color tint)
    {
        if (tint == Color.White)
            return this;
        if (!(dyed ??= []).TryGetValue(tint, out var sprite))
            dyed[tint] = sprite = Filtered([
                tint.R,
                0,
                0,
                0,
                0,
                0,
                tint.G,
                0,
                0,
                0,
                0,
                0,
                tint.B,
                0,
                0,
                0,
                0,
                0,
                tint.A,
                0,
            ]);
        return sprite;
    }

    /// <summary>
    /// Reads an SVG, whose view box is the natural size. The root element may carry <c>data-slice="left top right
    /// bottom"</c> and <c>data-outset</c>. Only that element is read until the picture is first painted.
    /// </summary>
    public static Sprite FromSvg(string svg, string name = "", PictureCache? cache = null)
    {
        if (SvgPictures.RootNumbers(svg, "viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw new FormatException($"The picture {name} has no view box.");
        var picture = new Lazy<SKPicture>(() => (cache ?? PictureCache.None).Whole(svg));
        return new Sprite(new Vector2(width, height), PaintPicture)
        {
            Name = name,
            Border = SvgPictures.RootNumbers(svg, "data-slice") is [var l, var t, var r, var b]
                ? new Insets(l, t, r, b)
                : default,
            Outset = SvgPictures.RootNumbers(svg, "data-outset").FirstOrDefault(),
        };

        void PaintPicture(SKCanvas canvas)
        {
            canvas.Scale(width / picture.Value.CullRect.Width, height / picture.Value.CullRect.Height);
            canvas.DrawPicture(picture.Value);
        }
    }

    /// <summary>Paints into (0, 0) to <see cref="Size"/> of the canvas, for composing pictures from pictures.</summary>
    public void Paint(SKCanvas canvas)
    {
        var saved = canvas.Save();
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>A fresh raster that the caller owns. Nodes use <see cref="RasterCache"/> instead.</summary>
    public SKImage Rasterise(int width, int height) =>
        Raster.Paint(width, height, canvas => PaintAtSize(canvas, width, height));

    internal void PaintAtSize(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
    }

    Sprite Filtered(float[] colorMatrix) =>
        new(
            Size,
            canvas =>
            {
                using var filter = SKColorFilter.CreateColorMatrix(colorMatrix);
                using var brush = new SKPaint { ColorFilter = filter };
                canvas.SaveLayer(brush);
                Paint(canvas);
            }
        );
}
