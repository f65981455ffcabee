/*
 * Paints a label's text into an image once and reuses it until the box, scale, colour or text
 * changes. OnDraw checks whether the cached image still matches, Rasterise orders a new one from
 * the scene's raster queue, and Paint puts outline, fill and strike on the canvas. The lines come
 * from LayOut, whose result is cached per box. Setters that change text or look call DropRaster,
 * which makes the next draw order again.
 */
namespace Qeth.Engine;

public partial class Label
{
    // From the middle of a line down to its baseline, in font sizes: capitals end up centred.
    const float BaselineDrop = 0.37f;

    SKImage? raster;
    SKRect rasterArea;
    (Vector2 Box, float Scale, Color Ink) rasterisedFor;

    // Set while the text of a screen that opens is painted on other threads; it must not be drawn before.
    Task? arrival;

    /// <summary>
    /// A layout that does not fit can ink any distance beyond the box, so no finite margin holds
    /// for it; before the first layout the pattern fails and FontSize is given.
    /// </summary>
    protected internal override float Overdraw => layout is { Fits: false } ? float.PositiveInfinity : FontSize;

    protected internal override void OnDraw(in DrawContext context)
    {
        if (Text.Length == 0 || VisibleCharacters <= 0)
            return;
        // Alpha is left out of the key and applied in DrawImage, so a fade reuses the same raster.
        var wanted = (context.Size, context.RasterScale, Color.WithAlpha(1));
        if (raster is null || rasterisedFor != wanted)
        {
            DropRaster();
            rasterisedFor = wanted;
            raster = Rasterise(LayOut(context.Size), context.RasterScale, context.PreparesOpening);
        }
        if (arrival is { IsCompleted: false } coming)
        {
            // Returning here keeps both raster and arrival, so the next draw checks the same task
            // again instead of ordering another image.
            if (context.MayShowLate)
            {
                context.ShowsLate();
                return;
            }
            Scene.Rasters.Await(coming);
        }
        arrival = null;
        context.DrawImage(raster, rasterArea, Color.White.WithAlpha(Color.A));
    }

    protected override void ReleaseResources() => DropRaster();

    void DropRaster()
    {
        // Shrunk has to let go of the image while it still exists, so this comes before Dispose.
        if (raster is not null)
            Shrunk.Release(raster);
        raster?.Dispose();
        raster = null;
    }

    /// <param name="late">For a screen that opens: painted on other threads, after the frame.</param>
    SKImage Rasterise(TextLayout laidOut, float scale, bool late)
    {
        var widest = laidOut.Lines.Max(line => line.Width) * laidOut.FontSize;
        var margin = Outline.Width + laidOut.FontSize * 0.25f;
        // Align counts 0, 1, 2, so half of it is the share of spare room on the left: box 200,
        // widest 120, centred gives 40, less the margin.
        var left = (laidOut.Box.X - widest) * (int)Align / 2 - margin;
        var top = (laidOut.Box.Y - HeightOf(laidOut)) * (1 - VerticalAlign) - margin;
        var width = (int)MathF.Ceiling((widest + 2 * margin) * scale);
        var height = (int)MathF.Ceiling((HeightOf(laidOut) + 2 * margin) * scale);
        // Divides the rounded pixels back, so the image is not stretched: 100.3 units at scale 2
        // become 201 pixels and an area 100.5 wide.
        rasterArea = SKRect.Create(left, top, width / scale, height / scale);
        // Recorded now and painted with the frame's other rasters, side by side on every core.
        arrival = null;
        var queue = late ? Scene.Rasters.Late(out arrival) : Scene.Rasters.Queue;
        return queue.Order(
            width,
            height,
            canvas =>
            {
                canvas.Scale(scale);
                canvas.Translate(-left, -top);
                Paint(canvas, laidOut);
            }
        );
    }

    void Paint(SKCanvas canvas, TextLayout laidOut)
    {
        using var blob = BuildBlob(laidOut);
        if (blob is null)
            return;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke straddles the glyph's edge, so it is twice as wide as the outline, and the fill
        // drawn afterwards covers its inner half.
        if (Outline.Width > 0)
        {
            (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 2 * Outline.Width, Outline.Color.ToSkia());
            canvas.DrawText(blob, 0, 0, paint);
        }
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (false, laidOut.FontSize / 14, Color.WithAlpha(1).ToSkia());
        canvas.DrawText(blob, 0, 0, paint);
        for (var row = 0; Struck && row < laidOut.Lines.Count; row++)
        {
            var start = LineStart(laidOut, row);
            // Aslant, so that the digits under it can still be read.
            var (end, rise) = (start.X + laidOut.Lines[row].Width * laidOut.FontSize, laidOut.FontSize / 4);
            canvas.DrawLine(start.X, start.Y + rise, end, start.Y - rise, paint);
        }
    }

    SKTextBlob? BuildBlob(TextLayout laidOut)
    {
        using var builder = new SKTextBlobBuilder();
        using var font = ShapedText.CreateFont(laidOut.FontSize);
        for (var row = 0; row < laidOut.Lines.Count; row++)
        {
            var pen = LineStart(laidOut, row) + new Vector2(0, laidOut.FontSize * BaselineDrop);
            foreach (var glyph in Shaped.Glyphs.AsSpan(laidOut.Lines[row].Start..laidOut.Lines[row].End))
            {
                // Index counts UTF-16 units, so a surrogate pair uses up two. Later rows stop at
                // their first glyph.
                if (glyph.Index >= VisibleCharacters)
                    break;
                font.Typeface = glyph.Typeface;
                builder.AddPositionedRun([glyph.Id], font, [new SKPoint(pen.X, pen.Y)]);
                pen.X += glyph.Advance * laidOut.FontSize;
            }
        }
        return builder.Build();
    }
}
