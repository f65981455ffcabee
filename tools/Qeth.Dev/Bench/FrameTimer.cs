using System.Diagnostics;
using Qeth.Desktop;
using SkiaSharp;

namespace Qeth.Dev;

/// <summary>Runs a windowless game's frames as the window does, on the CPU renderer, and times them in milliseconds.</summary>
sealed class FrameTimer(float scale) : IDisposable
{
    readonly SKSizeI size = Viewport.PixelsAt(scale);
    SKSurface? surface;
    ScenePainter? painter;
    long scriptResumed;

    /// <summary>Every frame's update and drawing.</summary>
    public List<double> Frames { get; } = [];

    /// <summary>The bytes that the last frame allocated.</summary>
    public long Allocated { get; private set; }

    /// <summary>Draws the whole canvas in every frame, even where nothing has changed.</summary>
    public bool DrawsAll { get; set; }

    /// <summary>For a script that calls the game directly: what it does between two frames counts to the second.</summary>
    public bool CountsScript
    {
        get;
        set => (field, scriptResumed) = (value, Stopwatch.GetTimestamp());
    }

    public void RunFrame(GameSession game, float seconds)
    {
        var script = CountsScript ? Stopwatch.GetElapsedTime(scriptResumed) : TimeSpan.Zero;
        surface ??= SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        painter ??= new ScenePainter(game.Scene);
        // Only a windowless game waits here for the backend. The answers are read in the step.
        game.Network.Deliver();

        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Scene.Step(seconds);
        if (DrawsAll || painter.NeedsRedraw)
            painter.Paint(surface.Canvas, size, keepsPixels: !DrawsAll);
        var time = script + Stopwatch.GetElapsedTime(start);
        Allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Frames.Add(time.TotalMilliseconds);
        scriptResumed = Stopwatch.GetTimestamp();
    }

    public void Dispose()
    {
        painter?.Dispose();
        surface?.Dispose();
    }
}
