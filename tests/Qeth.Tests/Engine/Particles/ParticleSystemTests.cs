using System.Numerics;
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Tests.Particles;

public class ParticleSystemTests : SceneTest
{
    const float Scale = 0.25f;

    // A burst of many systems at once must find their pictures painted, in every colour they are drawn in.
    [Fact]
    public void ParticlesPreparedAheadAreDrawnWithoutBeingPaintedAgain()
    {
        var paints = 0;
        var sprite = new Sprite(
            new Vector2(10, 10),
            canvas =>
            {
                Interlocked.Increment(ref paints);
                canvas.DrawColor(SKColors.White);
            }
        );
        Emitter[] emitters =
        [
            new()
            {
                Sprite = "dot",
                Burst = 3,
                Size = 40,
                Whiten = 0.5f,
            },
            new()
            {
                Sprite = "dot",
                Burst = 3,
                Size = new(20, 30),
                Colors = ["#ff0000", "#00ff00"],
            },
        ];
        var color = new Color(0, 0, 1);
        using var surface = SKSurface.Create(new SKImageInfo(200, 300));
        void Frame()
        {
            Step();
            Scene.Draw(surface.Canvas, Scale);
        }

        Frame();
        ParticleSystem.Prepare(emitters, _ => sprite, color);
        Frame();
        for (var frames = 0; Scene.Rasters.IsAwaitingArrivals && frames < 100; frames++)
        {
            Thread.Sleep(10);
            Frame();
        }
        Assert.Equal(3, paints);

        Root.Add(new ParticleSystem(emitters, _ => sprite, seed: 1) { Color = color, Size = new(100, 100) });
        Frame();
        Frame();
        Assert.Equal(3, paints);
        Assert.Empty(Exceptions);
    }
}
