namespace Qeth.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>The look that a <see cref="Label"/> starts with.</summary>
public readonly record struct TextStyle(Font Font, float Size, Color Color);
