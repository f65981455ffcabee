using System.Diagnostics;
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Desktop;

/// <summary>Paints a scene and its surround into a window of any size.</summary>
sealed class ScenePainter(Scene scene) : IDisposable
{
    // Art is rasterised anew for every scale, so while an edge is being dragged the last scale is stretched instead.
    static readonly TimeSpan ResizePause = TimeSpan.FromSeconds(0.2);

    readonly Surround surround = new();
    readonly Stopwatch sinceResize = new();
    Viewport viewport;
    float sharpScale;

    public bool NeedsRedraw => scene.NeedsRedraw || (sharpScale != viewport.Scale && !IsResizing);

    bool IsResizing => sharpScale > 0 && sinceResize.Elapsed < ResizePause;

    public void Paint(SKCanvas canvas, SKSizeI window)
    {
        if (viewport.Window != window)
            sinceResize.Restart();
        viewport = new Viewport(window);
        if (!IsResizing)
            sharpScale = viewport.Scale;

        surround.Draw(canvas, viewport);
        canvas.Save();
        canvas.ClipRect(viewport.Canvas);
        if (sharpScale == viewport.Scale)
        {
            canvas.Translate(viewport.Canvas.Location);
            Draw(scene, canvas, sharpScale);
        }
        else
        {
            using var picture = Photograph(scene, sharpScale);
            canvas.DrawImage(picture, viewport.Canvas, Raster.Smooth);
        }
        canvas.Restore();
    }

    public static SKImage Photograph(Scene scene, float scale)
    {
        var size = Viewport.PixelsAt(scale);
        return Raster.Paint(size.Width, size.Height, canvas => Draw(scene, canvas, scale));
    }

    public void Dispose() => surround.Dispose();

    static void Draw(Scene scene, SKCanvas canvas, float scale)
    {
        canvas.Clear(Surround.Night);
        scene.Draw(canvas, scale);
    }
}
