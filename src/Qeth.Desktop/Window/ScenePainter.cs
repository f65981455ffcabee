/*
 * Lays the surround and the scene into a window, sharp when its size has settled and stretched
 * while its scale is changing. Paint stores the new viewport, while the scale last drawn sharply
 * trails behind until 0.2 seconds pass without a change of size. NeedsRedraw then asks for another
 * frame, which catches up.
 */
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

    /// <summary>
    /// Before the first paint the sharp scale is 0, which keeps this false, so the first frame is
    /// drawn sharp at once.
    /// </summary>
    bool IsResizing => sharpScale > 0 && sinceResize.Elapsed < ResizePause;

    /// <inheritdoc cref="WindowPainter"/>
    public IReadOnlyList<SKRectI>? Paint(SKCanvas canvas, SKSizeI window, bool keepsPixels)
    {
        // Judged against the last frame's viewport, so this must run before that is replaced. A
        // stretched last frame also forces a full repaint.
        keepsPixels &= viewport.Window == window && sharpScale == viewport.Scale;
        if (viewport.Window != window)
            sinceResize.Restart();
        viewport = new Viewport(window);
        if (!IsResizing)
            sharpScale = viewport.Scale;

        if (!keepsPixels)
            surround.Draw(canvas, viewport);
        if (sharpScale != viewport.Scale)
        {
            using var picture = Photograph(scene, sharpScale);
            canvas.DrawImage(picture, viewport.Canvas, Raster.Smooth);
            return null;
        }
        canvas.Save();
        canvas.Translate(viewport.Canvas.Location);
        var repainted = scene.Draw(canvas, sharpScale, Surround.Night, keepsPixels, mayShowLate: true);
        canvas.Restore();
        return keepsPixels ? repainted : null;
    }

    public static SKImage Photograph(Scene scene, float scale)
    {
        var size = Viewport.PixelsAt(scale);
        return Raster.Paint(size.Width, size.Height, canvas => scene.Draw(canvas, scale, Surround.Night));
    }

    public void Dispose() => surround.Dispose();
}
