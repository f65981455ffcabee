/*
 * Turns a string into measured glyphs once, then breaks them into lines for any width. The
 * constructor finds a typeface for each rune through Fonts; Break calls NextLine repeatedly, each
 * line starting where the one before ended. Widths are in font sizes, so a caller divides its box
 * by the font size and multiplies line widths by it.
 */
using System.Text;

namespace Qeth.Engine;

/// <summary>A text as glyphs, measured at size 1, that can be broken into lines at any size.</summary>
sealed class ShapedText
{
    const float MeasuringSize = 100;
    const string NeverFirst = "、。，．！？：；）」』】〉》”’…ー～・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    const string NeverLast = "（「『【〈《“‘(";

    /// <summary><paramref name="Index"/> is the character's place in the string.</summary>
    public readonly record struct Glyph(int Character, int Index, SKTypeface Typeface, ushort Id, float Advance);

    /// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/>; the width leaves out trailing spaces.</summary>
    public readonly record struct Line(int Start, int End, float Width, bool SplitsWord);

    public ShapedText(string text, Font font, bool chinese)
    {
        using var measuring = CreateFont(MeasuringSize);
        var glyphs = new List<Glyph>(text.Length);
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            // Control characters stay in the list as spaces of no width, so a newline can still
            // end a line and indexes still match the string.
            var typeface =
                (Rune.IsControl(rune) ? null : Fonts.Choose(font, chinese, rune.Value)) ?? Fonts.Typeface(font);
            measuring.Typeface = typeface;
            var id = measuring.GetGlyph(Rune.IsControl(rune) ? ' ' : rune.Value);
            var advance = Rune.IsControl(rune) ? 0 : measuring.MeasureText([id]) / MeasuringSize;
            glyphs.Add(new Glyph(rune.Value, index, typeface, id, advance));
            index += rune.Utf16SequenceLength;
        }
        Glyphs = [.. glyphs];
    }

    public Glyph[] Glyphs { get; }

    /// <summary>Unhinted, so that widths scale with the size and a line breaks alike in every window.</summary>
    public static SKFont CreateFont(float size) =>
        new()
        {
            Size = size,
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    public List<Line> Break(float width)
    {
        var lines = new List<Line>();
        for (var start = 0; start < Glyphs.Length; start = lines[^1].End)
            lines.Add(NextLine(start, width + 0.001f));
        // An empty text, or one ending in a newline, gets a last empty line, so the list is never
        // empty: "a\n" gives 0..2 and 2..2.
        if (Glyphs is [] or [.., { Character: '\n' }])
            lines.Add(new Line(Glyphs.Length, Glyphs.Length, 0, false));
        return lines;
    }

    Line NextLine(int start, float limit)
    {
        Line? lastBreak = null;
        float advance = 0,
            inked = 0;
        for (var i = start; i < Glyphs.Length; i++)
        {
            var character = Glyphs[i].Character;
            if (character == '\n')
                return new Line(start, i + 1, inked, false);
            // Recorded before this glyph is added, so the width ends at the last inked glyph. With
            // advances of 0.5 and limit 2, "ab cd" overflows at d and returns "ab " with width 1.
            if (i > start && MayBreakBetween(Glyphs[i - 1].Character, character))
                lastBreak = new Line(start, i, inked, false);
            advance += Glyphs[i].Advance;
            if (character == ' ')
                continue;
            // The first glyph is taken however wide it is; otherwise the line would be empty and
            // Break would never advance.
            if (advance > limit && i > start)
                return lastBreak ?? new Line(start, i, inked, true);
            inked = advance;
        }
        return new Line(start, Glyphs.Length, inked, false);
    }

    /// <summary>
    /// The bans come first and outweigh the permissions. No break falls before a space, so spaces
    /// stay at the end of a line, and a hyphen before a digit keeps "-5" whole.
    /// </summary>
    static bool MayBreakBetween(int before, int after) =>
        after != ' '
        && !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before)
        && (before == ' ' || before == '-' && !char.IsDigit((char)after) || IsSpaceless(before) || IsSpaceless(after));

    /// <summary>Japanese and Chinese, which are written without spaces.</summary>
    static bool IsSpaceless(int character) => character is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFFEF;
}
