namespace Qeth.Engine;

/// <summary>The pointer at one moment. Positions are world points.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="PressPosition">Where its button last went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public Vector2 ScreenPosition => Camera.Main.WorldToScreen(Position);
}
