using System.Numerics;
using Qeth.Engine;

namespace Qeth.Tests;

/// <summary>A base for tests of the engine alone: an empty scene, stepped by hand.</summary>
public abstract class SceneTest : IDisposable
{
    protected SceneTest()
    {
        Scene = new Scene(TimeProvider.System, seed: 1);
        Scene.Logged += (level, message) =>
        {
            if (level == LogLevel.Exception)
                Exceptions.Add(message);
        };
    }

    protected Scene Scene { get; }
    protected Node Root => Scene.Root;
    protected List<string> Exceptions { get; } = [];

    public void Dispose() => Scene.Dispose();

    protected void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds * 60); frames > 0; frames--)
            Step();
    }

    protected void Step() => Scene.Step(1 / 60f);

    /// <summary>Presses at the first world point, moves through the others a frame apart, and releases.</summary>
    protected void Stroke(params Vector2[] points)
    {
        Scene.Input.PressPointer(Scene.Camera.WorldToScreen(points[0]));
        foreach (var point in points)
        {
            Scene.Input.MovePointer(Scene.Camera.WorldToScreen(point));
            Step();
        }
        Scene.Input.ReleasePointer(Scene.Camera.WorldToScreen(points[^1]));
        Step();
    }
}
