namespace Qeth.Game.Core;

public static class ColorUtil
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>The colour that <paramref name="hex"/> names, or <paramref name="color"/> when it names none.</summary>
    public static Color FromHex(this Color color, string hex)
    {
        try
        {
            return Color.FromHex(hex);
        }
        catch (FormatException)
        {
            return color;
        }
    }
}
