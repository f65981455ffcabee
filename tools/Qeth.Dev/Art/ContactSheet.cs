using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Qeth.Dev;

/// <summary>A grid of SVG files on the game's plum ground, each above its resource id.</summary>
static class ContactSheet
{
    const int MaxWidth = 1800;
    const int Gap = 12;
    const int LabelHeight = 18;
    static readonly SKColor Ground = new(0x2c, 0x1d, 0x50);

    public static SKImage Draw(IReadOnlyList<string> files, int cell)
    {
        var pictures = files.Select(Load).ToList();
        var slotWidth = (int)pictures.Max(picture => picture.CullRect.Width * Fit(picture, cell)) + Gap;
        var slotHeight = (int)pictures.Max(picture => picture.CullRect.Height * Fit(picture, cell)) + LabelHeight + Gap;
        var columns = Math.Clamp(MaxWidth / slotWidth, 1, files.Count);
        var rows = (files.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(columns * slotWidth + Gap, rows * slotHeight + Gap));
        surface.Canvas.Clear(Ground);
        for (var i = 0; i < files.Count; i++)
        {
            var corner = new SKPoint(Gap + i % columns * slotWidth, Gap + i / columns * slotHeight);
            var slot = SKRect.Create(corner, new SKSize(slotWidth - Gap, slotHeight - Gap));
            using var picture = pictures[i];
            DrawPicture(surface.Canvas, picture, slot, Fit(picture, cell));
            DrawLabel(surface.Canvas, Path.GetFileNameWithoutExtension(files[i]), slot);
        }
        return surface.Snapshot();
    }

    static SKPicture Load(string file)
    {
        try
        {
            return new SKSvg().Load(file) ?? throw new InvalidDataException($"{file} holds no picture.");
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    static float Fit(SKPicture picture, int cell) => cell / Math.Max(picture.CullRect.Width, picture.CullRect.Height);

    static void DrawPicture(SKCanvas canvas, SKPicture picture, SKRect slot, float scale)
    {
        canvas.Save();
        canvas.Translate(slot.MidX - picture.CullRect.Width * scale / 2, slot.Top);
        canvas.Scale(scale);
        canvas.ClipRect(picture.CullRect);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    static void DrawLabel(SKCanvas canvas, string label, SKRect slot)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Open Sans"), 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        font.ScaleX = Math.Min(1, slot.Width / font.MeasureText(label));
        canvas.DrawText(label, slot.MidX, slot.Bottom - 3, SKTextAlign.Center, font, ink);
    }
}
