using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Svg.Skia;

namespace Qeth.Engine;

/// <summary>Turns SVG into Skia's recorded drawing commands. This is slow: see <see cref="PictureCache"/>.</summary>
static partial class SvgPictures
{
    // How far from the origin a part may be drawn. A part is not cut off at its sheet's viewBox.
    const int Reach = 2400;

    /// <summary>The numbers in an attribute of the root element; none where it is absent.</summary>
    public static float[] RootNumbers(string svg, string attribute)
    {
        var root = RootElement().Match(svg).Value;
        var start = root.IndexOf(attribute + "=", StringComparison.Ordinal);
        if (start < 0)
            return [];
        var value = root[(start + attribute.Length + 2)..].Split('"', '\'')[0];
        return
        [
            .. value
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(text => float.Parse(text, CultureInfo.InvariantCulture)),
        ];
    }

    public static SKPicture Whole(string svg) => Record(svg, picture => picture.CullRect, trims: false);

    /// <summary>Each top-level element that has an id, parsed when it is first used.</summary>
    public static Dictionary<string, Lazy<SKPicture>> Parts(XElement sheet) =>
        sheet
            .Elements()
            .Where(IsPart)
            .ToDictionary(
                group => group.Attribute("id")!.Value,
                group => new Lazy<SKPicture>(() => Part(sheet, group))
            );

    public static bool IsPart(XElement element) => element.Attribute("id") != null;

    static SKPicture Part(XElement sheet, XElement group)
    {
        var shown = new XElement(group);
        shown.SetAttributeValue("display", null);
        var document = new XElement(sheet.Name, sheet.Attributes(), shown);
        document.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");
        var svg = document.ToString(SaveOptions.DisableFormatting);
        return Record(svg, _ => new SKRect(-Reach, -Reach, Reach, Reach), trims: true);
    }

    // A recording of our own outlives the parsed document, which is many times larger.
    static SKPicture Record(string svg, Func<SKPicture, SKRect> areaOf, bool trims)
    {
        using var document = new SKSvg();
        var parsed = document.FromSvg(svg) ?? throw new InvalidDataException("The SVG holds no picture.");
        var area = areaOf(parsed);
        using var recorder = new SKPictureRecorder();
        // With a spatial index, a recording shrinks its bounds to what was really drawn.
        var canvas = recorder.BeginRecording(area, useRTree: trims);
        canvas.Translate(area.Left, area.Top);
        parsed.Playback(canvas);
        return recorder.EndRecording();
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();
}
