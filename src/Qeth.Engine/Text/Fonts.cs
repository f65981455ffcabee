using System.Collections.Concurrent;

namespace Qeth.Engine;

/// <summary>An installed family at a weight from 100 to 900. A missing family gives the system's default.</summary>
public readonly record struct Font(string Family, int Weight = 400);

/// <summary>Finds, for each character, a typeface that has it.</summary>
public sealed class Fonts
{
    static readonly ConcurrentDictionary<Font, SKTypeface> installed = new();
    static readonly ConcurrentDictionary<(Font, bool Chinese, int Character), SKTypeface?> chosen = new();

    /// <summary>Japanese and Chinese share characters but draw them differently. Set it before changing the texts.</summary>
    public bool PreferChinese { get; set; }

    /// <summary>Whether any installed font can draw the character.</summary>
    public static bool HasGlyph(Font font, int character) => Choose(font, false, character) is not null;

    internal static SKTypeface Typeface(Font font) =>
        installed.GetOrAdd(
            font,
            static font =>
                SKTypeface.FromFamilyName(font.Family, font.Weight, 5, SKFontStyleSlant.Upright) ?? SKTypeface.Default
        );

    internal static SKTypeface? Choose(Font font, bool chinese, int character) =>
        chosen.GetOrAdd((font, chinese, character), static key => Search(key.Item1, key.Chinese, key.Character));

    static SKTypeface? Search(Font font, bool chinese, int character)
    {
        Font[] candidates =
        [
            font,
            font with
            {
                Family = "Open Sans",
            },
            font with
            {
                Family = chinese ? "Noto Sans CJK SC" : "Noto Sans CJK JP",
            },
        ];
        return candidates.Select(Typeface).FirstOrDefault(typeface => Covers(typeface, character))
            ?? SKFontManager.Default.MatchCharacter(
                font.Family,
                font.Weight,
                5,
                SKFontStyleSlant.Upright,
                [chinese ? "zh" : "ja"],
                character
            );
    }

    static bool Covers(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }
}
