namespace Qeth.Engine;

public partial class Label
{
    const float SmallestFraction = 0.55f;
    const float ShrinkStep = 0.95f;

    sealed record TextLayout(Vector2 Box, float FontSize, List<ShapedText.Line> Lines, bool Fits);

    ShapedText? shaped;
    TextLayout? layout;

    ShapedText Shaped => shaped ??= new ShapedText(Text, Font, Scene.Fonts.PreferChinese);

    /// <summary>The middle of the caret before the character at <paramref name="index"/>, as a local point.</summary>
    public Vector2 CaretPoint(int index)
    {
        var (rect, glyphs) = (Rect, Shaped.Glyphs);
        var laidOut = LayOut(rect.Size);
        var caret = glyphs.Count(glyph => glyph.Index < index);
        var row = laidOut.Lines.FindLastIndex(line => line.Start <= caret);
        var start = LineStart(laidOut, row);
        var x = start.X + glyphs[laidOut.Lines[row].Start..caret].Sum(glyph => glyph.Advance) * laidOut.FontSize;
        return new Vector2(rect.X + x, rect.Max.Y - start.Y);
    }

    protected override float MeasureWidth() => Shaped.Break(float.PositiveInfinity).Max(line => line.Width) * FontSize;

    protected override float MeasureHeight(float width) => HeightOf(LayOut(new Vector2(width, float.PositiveInfinity)));

    float HeightOf(TextLayout laidOut) => laidOut.Lines.Count * laidOut.FontSize * LineSpacing;

    /// <summary>The left end of a line's middle, from the top left of the box.</summary>
    Vector2 LineStart(TextLayout laidOut, int row) =>
        new(
            (laidOut.Box.X - laidOut.Lines[row].Width * laidOut.FontSize) * (int)Align / 2,
            (laidOut.Box.Y - HeightOf(laidOut)) * (1 - VerticalAlign) + (row + 0.5f) * laidOut.FontSize * LineSpacing
        );

    TextLayout LayOut(Vector2 box)
    {
        if (layout?.Box == box)
            return layout;
        for (var size = FontSize; ; size *= ShrinkStep)
        {
            var lines = Shaped.Break(Wraps ? box.X / size : float.PositiveInfinity);
            // The leading above the first line and below the last may hang out of the box.
            var inkHeight = ((lines.Count - 1) * LineSpacing + 1) * size;
            var fits =
                Text.Length == 0 || inkHeight <= box.Y + 0.5f && lines.Max(line => line.Width) * size <= box.X + 0.5f;
            var splitsWord = BestFit && lines.Exists(line => line.SplitsWord);
            if (fits && !splitsWord || size * ShrinkStep <= FontSize * SmallestFraction)
                return layout = new TextLayout(box, size, Align == TextAlign.Centre ? Evened(lines) : lines, fits);
        }
    }

    /// <summary>The same number of lines, as narrow as they go, so that no word is left alone on the last.</summary>
    List<ShapedText.Line> Evened(List<ShapedText.Line> lines)
    {
        while (lines.Count > 1)
        {
            var narrower = Shaped.Break(lines.Max(line => line.Width) * ShrinkStep);
            if (
                narrower.Count > lines.Count
                || narrower.Exists(line => line.SplitsWord)
                || narrower.SequenceEqual(lines)
            )
                break;
            lines = narrower;
        }
        return lines;
    }
}
