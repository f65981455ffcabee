/*
 * Builds a Sprite from SVG text, reading only the root tag at first and leaving the full parse
 * until the sprite's paint callback first runs. Read takes the size, border and outset from that
 * tag through Numbers. The callback then passes the parsed document to Paint, which stretches its
 * picture to the view box's size.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Qeth.Engine;

static partial class SvgSprites
{
    public static Sprite Read(string svg, string name)
    {
        var root = RootElement().Match(svg).Value;
        // Needs exactly four numbers with a positive width and height: "0 0 64 0" throws, and so
        // does a missing attribute, which reads as an empty array.
        if (Numbers(root, "viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw new FormatException($"The picture {name} has no view box.");
        var document = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(svg));
        return new Sprite(new Vector2(width, height), canvas => Paint(canvas, document.Value, width, height))
        {
            Name = name,
            Border = Numbers(root, "data-slice") is [var l, var t, var r, var b] ? new Insets(l, t, r, b) : default,
            Outset = Numbers(root, "data-outset").FirstOrDefault(),
        };
    }

    static void Paint(SKCanvas canvas, SKSvg document, float width, float height)
    {
        if (document.Picture is not { } picture)
            return;
        // A picture 100 wide under a view box 50 wide is scaled by 0.5.
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    static float[] Numbers(string element, string attribute)
    {
        var start = element.IndexOf(attribute + "=", StringComparison.Ordinal);
        if (start < 0)
            return [];
        // The 2 skips the equals sign and the opening quote.
        var value = element[(start + attribute.Length + 2)..].Split('"', '\'')[0];
        return
        [
            .. value
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(text => float.Parse(text, CultureInfo.InvariantCulture)),
        ];
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();
}
