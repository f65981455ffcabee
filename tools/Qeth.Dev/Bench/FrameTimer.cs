using System.Diagnostics;
using Qeth.Desktop;
using SkiaSharp;

namespace Qeth.Dev;

/// <summary>Runs a windowless game's frames as the window does, on the CPU renderer, and times them in milliseconds.</summary>
sealed class FrameTimer(float scale) : IDisposable
{
    static readonly TimeSpan WindowFrame = TimeSpan.FromSeconds(1 / 60.0);

    readonly SKSizeI size = Viewport.PixelsAt(scale);
    SKSurface? surface;
    ScenePainter? painter;
    long scriptResumed;

    /// <summary>Every frame's update and drawing.</summary>
    public List<double> Frames { get; } = [];

    /// <summary>Where the time of each of <see cref="Frames"/> went.</summary>
    public List<FrameParts> Parts { get; } = [];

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

        var (bytes, paused, start) = (
            GC.GetAllocatedBytesForCurrentThread(),
            GC.GetTotalPauseDuration(),
            Stopwatch.GetTimestamp()
        );
        game.Scene.Step(seconds);
        var stepped = Stopwatch.GetTimestamp();
        if (DrawsAll || painter.NeedsRedraw)
            painter.Paint(surface.Canvas, size, keepsPixels: !DrawsAll);
        var (step, paint) = (Stopwatch.GetElapsedTime(start, stepped), Stopwatch.GetElapsedTime(stepped));
        Allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Frames.Add((script + step + paint).TotalMilliseconds);
        Parts.Add(
            new(
                script.TotalMilliseconds,
                step.TotalMilliseconds,
                paint.TotalMilliseconds,
                (GC.GetTotalPauseDuration() - paused).TotalMilliseconds
            )
        );
        // A frame that leaves the last one on screen, since a screen that opens waits for its pictures, is followed
        // by the next at the window's pace, not at once: the pictures are painted in that pause, as in the window.
        if (game.Scene.IsOpening && Stopwatch.GetElapsedTime(start) is var spent && spent < WindowFrame)
            Thread.Sleep(WindowFrame - spent);
        scriptResumed = Stopwatch.GetTimestamp();
    }

    public void Clear()
    {
        Frames.Clear();
        Parts.Clear();
    }

    public void Dispose()
    {
        painter?.Dispose();
        surface?.Dispose();
    }
}

/// <summary>A frame's milliseconds: the script's calls before it, its step, its drawing, and the collections in them.</summary>
/// <remarks>A collection pauses the frame within one of the other three, so it is a share of them, not a fourth part.</remarks>
readonly record struct FrameParts(double Script, double Step, double Paint, double Collecting)
{
    public override string ToString() =>
        $"script {Script:0.0}, step {Step:0.0}, drawing {Paint:0.0}, of which collecting {Collecting:0.0}";
}
