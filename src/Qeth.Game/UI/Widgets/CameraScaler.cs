namespace Qeth.Game.UI;

/// <summary>Fits the camera to the screen's shape: a tall screen keeps the scene's width, a squat one looks higher.</summary>
public sealed class CameraScaler(float screenWidth = 2600) : Component
{
    const float Widescreen = 16f / 9;

    float ratio;

    /// <summary>Both in scene units, for a screen of that height over width.</summary>
    public static (float OrthographicSize, float Y) Fit(float ratio, float screenWidth) =>
        ratio > Widescreen ? (ratio * screenWidth / 200, 0) : (41.589f - 10.392f * ratio, 21.12f - 11.88f * ratio);

    protected override void OnCreate() => Update();

    protected override void Update()
    {
        var current = (float)Screen.Height / Screen.Width;
        if (current == ratio)
            return;
        ratio = current;
        var (size, y) = Fit(ratio, screenWidth);
        Scene.Camera.OrthographicSize = size;
        Scene.Camera.Position = new Vector2(0, MathF.Round(y * Scene.Camera.UnitSize));
    }
}
