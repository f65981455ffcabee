using System.Globalization;

namespace Qeth.Game.Core;

public static class ColorUtil
{
    // The named colours of HTML notation, with the usual alternative spellings.
    static readonly Dictionary<string, string> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "000000",
        ["silver"] = "c0c0c0",
        ["gray"] = "808080",
        ["grey"] = "808080",
        ["white"] = "ffffff",
        ["maroon"] = "800000",
        ["red"] = "ff0000",
        ["purple"] = "800080",
        ["fuchsia"] = "ff00ff",
        ["magenta"] = "ff00ff",
        ["green"] = "008000",
        ["lime"] = "00ff00",
        ["olive"] = "808000",
        ["yellow"] = "ffff00",
        ["navy"] = "000080",
        ["blue"] = "0000ff",
        ["teal"] = "008080",
        ["aqua"] = "00ffff",
        ["cyan"] = "00ffff",
        ["orange"] = "ffa500",
    };

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>
    /// The colour that <paramref name="hex"/> names in HTML notation: "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a
    /// colour name. Anything else leaves <paramref name="color"/> as it is.
    /// </summary>
    public static Color FromHex(this Color color, string? hex)
    {
        var text = hex?.Trim() ?? "";
        if (Names.TryGetValue(text, out var named))
            text = "#" + named;
        if (text is not ['#', .. var digits] || !digits.All(char.IsAsciiHexDigit))
            return color;
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length is not (6 or 8))
            return color;

        int Channel(int index) =>
            index * 2 < digits.Length ? int.Parse(digits.AsSpan(index * 2, 2), NumberStyles.HexNumber) : 255;
        return Color.FromBytes(Channel(0), Channel(1), Channel(2), Channel(3));
    }
}
