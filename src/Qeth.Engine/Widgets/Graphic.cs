namespace Qeth.Engine;

/// <summary>A node that paints something in a colour.</summary>
public abstract class Graphic : Node
{
    /// <summary>The colour of a text or a box; what a picture is multiplied by.</summary>
    public Color Color
    {
        get;
        set => SetVisual(ref field, value);
    } = Color.White;
}

public static class GraphicSetup
{
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.With(g => g.Color = color);
}
