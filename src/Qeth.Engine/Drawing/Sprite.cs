namespace Qeth.Engine;

/// <summary>A picture of any resolution. It is painted once for each pixel size it is shown at.</summary>
/// <param name="size">The natural size in canvas units.</param>
/// <param name="paint">Paints the picture into (0, 0) to <paramref name="size"/>, y down.</param>
public class Sprite(Vector2 size, Action<SKCanvas> paint)
{
    Sprite? blurred;
    Sprite? greyed;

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

    /// <summary>Whether painting reads nothing of the scene, so that it may run on any thread: true of SVG.</summary>
    internal bool PaintsAnywhere { get; private init; }

    /// <summary>The same picture out of focus.</summary>
    public Sprite Blurred =>
        blurred ??= new Sprite(Size, PaintBlurred) { Sharp = this, PaintsAnywhere = PaintsAnywhere };

    /// <summary>What this picture is the blurred form of.</summary>
    internal Sprite? Sharp { get; private init; }

    /// <summary>The pixels that are left of the picture when it is blurred.</summary>
    internal SKSizeI BlurredSize => new(64, Math.Max(1, (int)(64 * Size.Y / Size.X)));

    /// <summary>The same picture without colour.</summary>
    public Sprite Greyed => greyed ??= Filtered([.. Luminance, .. Luminance, .. Luminance, 0, 0, 0, 1, 0]);

    static ReadOnlySpan<float> Luminance => [0.3f, 0.59f, 0.11f, 0, 0];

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
            PaintsAnywhere = true,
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

    // Blurring a thumbnail looks the same as blurring the whole and costs next to nothing.
    void PaintBlurred(SKCanvas canvas)
    {
        using var small = Rasterise(BlurredSize.Width, BlurredSize.Height);
        using var soft = Raster.Paint(small.Width, small.Height, to => Raster.DrawBlurred(to, small));
        canvas.DrawImage(soft, SKRect.Create(Size.X, Size.Y), Raster.Smooth);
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
        )
        {
            PaintsAnywhere = PaintsAnywhere,
        };
}
