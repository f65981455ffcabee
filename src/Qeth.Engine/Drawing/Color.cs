/*
 * Keeps four float channels that nothing clamps until ToSkia, so blends may leave 0 to 1 on the
 * way; bytes and hex digits all enter through FromBytes, which divides by 255.
 */
namespace Qeth.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color From(SKColor color) => FromBytes(color.Red, color.Green, color.Blue, color.Alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the "#" may be left out.</summary>
    public static Color FromHex(string hex)
    {
        // An odd number of digits, or a character that is no hex digit, throws a FormatException
        // here, before the length is checked.
        var bytes = Convert.FromHexString(hex.AsSpan().TrimStart('#'));
        return bytes.Length is 3 or 4
            ? FromBytes(bytes[0], bytes[1], bytes[2], bytes.Length == 4 ? bytes[3] : 255)
            : throw new FormatException($"\"{hex}\" is not a colour.");
    }

    /// <summary>
    /// Since t is not clamped, values outside 0 to 1 run on past either colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast drops the fraction, so the added half rounds to the nearest: 0.5 becomes 127.5,
    /// then 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
