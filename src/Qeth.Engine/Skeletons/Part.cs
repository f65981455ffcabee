using System.Xml.Linq;
using Svg.Skia;

namespace Qeth.Engine;

/// <summary>One drawing of a <see cref="PartSheet"/>, in the sheet's own coordinates (y down).</summary>
public sealed class Part
{
    // How far from the origin a part may be drawn. A part is not cut off at its sheet's viewBox.
    const int Reach = 2400;

    readonly SKPicture picture;

    Part(SKPicture picture) => this.picture = picture;

    public SKRect Bounds => picture.CullRect;

    /// <summary>Draws the vectors: sharp under any transform, too slow for every frame.</summary>
    public void Paint(SKCanvas canvas) => canvas.DrawPicture(picture);

    internal static Part Parse(XElement sheet, XElement group)
    {
        var shown = new XElement(group);
        shown.SetAttributeValue("display", null);
        var document = new XElement(sheet.Name, sheet.Attributes(), shown);
        document.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");
        using var svg = new SKSvg();
        var whole =
            svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException($"The part '{group.Attribute("id")?.Value}' holds no picture.");

        // A recording with a spatial index shrinks its bounds to what was really drawn.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        canvas.Translate(-Reach, -Reach);
        whole.Playback(canvas);
        return new Part(recorder.EndRecording());
    }
}
