/*
 * Lays pictures out in a grid and renders them into one image. Draw makes all slots as large as
 * the widest and the tallest scaled picture need, then has DrawPicture and DrawLabel fill them one
 * by one. It needs at least one picture, since Max throws on an empty list.
 */
using SkiaSharp;

namespace Qeth.Dev;

/// <summary>A grid of pictures on the game's plum ground, each above its resource id.</summary>
static class ContactSheet
{
    const int MaxWidth = 1800;
    const int Gap = 12;
    const int LabelHeight = 18;
    static readonly SKColor Ground = new(0x2c, 0x1d, 0x50);

    public static SKImage Draw(IReadOnlyList<Sprite> pictures, int cell, bool silhouettes)
    {
        var slotWidth = (int)pictures.Max(picture => picture.Size.X * Fit(picture, cell)) + Gap;
        var slotHeight = (int)pictures.Max(picture => picture.Size.Y * Fit(picture, cell)) + LabelHeight + Gap;
        // Square pictures at a cell of 128 make slots 140 wide, so 1800 / 140 gives 12 columns,
        // and 30 pictures then take 3 rows. A slot wider than MaxWidth still gets one column.
        var columns = Math.Clamp(MaxWidth / slotWidth, 1, pictures.Count);
        var rows = (pictures.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(columns * slotWidth + Gap, rows * slotHeight + Gap));
        surface.Canvas.Clear(silhouettes ? SKColors.Gray : Ground);
        for (var i = 0; i < pictures.Count; i++)
        {
            var corner = new SKPoint(Gap + i % columns * slotWidth, Gap + i / columns * slotHeight);
            var slot = SKRect.Create(corner, new SKSize(slotWidth - Gap, slotHeight - Gap));
            var picture = pictures[i];
            DrawPicture(surface.Canvas, picture, slot, Fit(picture, cell), silhouettes);
            DrawLabel(surface.Canvas, picture.Name, slot);
        }
        return surface.Snapshot();
    }

    /// <summary>
    /// The longer side becomes cell pixels, so small pictures are enlarged: 64 by 32 at 128 is
    /// scaled by 2.
    /// </summary>
    static float Fit(Sprite picture, int cell) => cell / Math.Max(picture.Size.X, picture.Size.Y);

    static void DrawPicture(SKCanvas canvas, Sprite picture, SKRect slot, float scale, bool silhouette)
    {
        var saved = canvas.Save();
        canvas.Translate(slot.MidX - picture.Size.X * scale / 2, slot.Top);
        canvas.Scale(scale);
        canvas.ClipRect(SKRect.Create(picture.Size.X, picture.Size.Y));
        // The layer keeps the picture's alpha apart from the opaque ground, so SrcIn blackens only
        // what the picture painted.
        canvas.SaveLayer();
        picture.Paint(canvas);
        if (silhouette)
            canvas.DrawColor(SKColors.Black, SKBlendMode.SrcIn);
        canvas.RestoreToCount(saved);
    }

    static void DrawLabel(SKCanvas canvas, string label, SKRect slot)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("Open Sans"), 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Squeezes a label that is wider than its slot; shorter ones keep their width.
        font.ScaleX = Math.Min(1, slot.Width / font.MeasureText(label));
        canvas.DrawText(label, slot.MidX, slot.Bottom - 3, SKTextAlign.Center, font, ink);
    }
}
