namespace Qeth.Engine;

/// <summary>
/// Converts between world points (origin in the centre of the canvas) and screen points (origin at its bottom
/// left). Both are in canvas units with y up.
/// </summary>
public sealed class Camera
{
    public static Camera Main => Scene.Current.Camera;

    /// <summary>Half the height of the view, in scene units: the coarse unit some distances are designed in.</summary>
    public float OrthographicSize { get; set; } = 23.11f;

    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            field = value;
            Scene.Current.Invalidate();
        }
    }

    /// <summary>Canvas units to one scene unit.</summary>
    public float UnitSize => Screen.Height / 2f / OrthographicSize;

    public Vector2 ScreenToWorld(Vector2 point) => point - Screen.Size / 2 + Position;

    public Vector2 WorldToScreen(Vector2 point) => point - Position + Screen.Size / 2;

    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / Screen.Size;
}
