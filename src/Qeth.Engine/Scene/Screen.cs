namespace Qeth.Engine;

/// <summary>The canvas that every screen is laid out on; the host scales it to the window.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>In screen points. A desktop window has no cut-outs, so this is the whole canvas.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
