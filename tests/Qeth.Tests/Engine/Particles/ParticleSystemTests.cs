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

    // Particles drawn together in one call must look as they do drawn one by one: placed, turned, shrunk and faded
    // alike, with the clear margin of their picture left out.
    [Fact]
    public void ParticlesDrawnTogetherLookAsDrawnOneByOne()
    {
        var sprite = new Sprite(
            new Vector2(48, 48),
            canvas =>
            {
                // Margins that differ on every side.
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawOval(new SKRect(12, 4, 40, 42), paint);
            }
        );
        var emitter = new Emitter
        {
            Sprite = "shard",
            Burst = 12,
            Life = new(0.4f, 0.6f),
            Size = new(60, 160),
            EndScale = 0.15f,
            Speed = new(100, 300),
            Spin = new(-400, 400),
            Colors = ["#ff8000", "#2080ff"],
        };
        using SKSurface together = SKSurface.Create(new SKImageInfo(200, 300)),
            oneByOne = SKSurface.Create(new SKImageInfo(200, 300));
        const float Faded = 0.8f;
        var system = Root.Add(new ParticleSystem([emitter], _ => sprite, seed: 3) { Size = new(800, 1200) });
        var reference = Root.Add(new OneByOne(emitter, sprite, seed: 3) { Size = new(800, 1200) });

        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            foreach (var (drawn, surface) in new (Node, SKSurface)[] { (system, together), (reference, oneByOne) })
            {
                // Hidden by its opacity, which lets it age.
                (system.Alpha, reference.Alpha) = drawn == system ? (Faded, 0f) : (0f, Faded);
                surface.Canvas.Clear();
                Scene.Draw(surface.Canvas, Scale);
            }
            if (frame % 5 != 0)
                continue;
            using SKImage a = together.Snapshot(),
                b = oneByOne.Snapshot();
            using SKBitmap first = SKBitmap.FromImage(a),
                second = SKBitmap.FromImage(b);
            Assert.Contains(first.Pixels, pixel => pixel.Alpha > 0);
            var worst = first.Pixels.Zip(second.Pixels, Difference).Max();
            Assert.True(worst <= 3, $"Frame {frame} differs by up to {worst} in a channel");
        }
        Assert.Empty(Exceptions);
    }

    // Premultiplied, as drawn: the colour of a nearly clear pixel is too coarse to compare.
    static int Difference(SKColor a, SKColor b) =>
        new[]
        {
            a.Red * a.Alpha - b.Red * b.Alpha,
            a.Green * a.Alpha - b.Green * b.Alpha,
            a.Blue * a.Alpha - b.Blue * b.Alpha,
            (a.Alpha - b.Alpha) * 255,
        }.Max(Math.Abs) / 255;

    /// <summary>Draws each particle of one emitter with a call of its own, as a reference.</summary>
    sealed class OneByOne(Emitter emitter, Sprite sprite, int seed) : Node
    {
        float age;

        protected override void Update()
        {
            age += Time.Delta;
            Redraw();
        }

        protected override void OnDraw(in DrawContext context)
        {
            var pixels = context.Pixels(emitter.Size.Most);
            for (var number = 0; number < emitter.Burst; number++)
            {
                if (emitter.ParticleAt(number, age, seed) is not { } particle)
                    continue;
                var color = Color.FromHex(emitter.Colors[particle.Shade]);
                var placement =
                    Matrix3x2.CreateScale(particle.Size)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(-particle.Rotation))
                    * Matrix3x2.CreateTranslation(
                        context.Size.X / 2 + particle.Position.X,
                        context.Size.Y / 2 - particle.Position.Y
                    );
                context
                    .Transformed(placement)
                    .DrawImage(
                        Scene.Rasters.Get(sprite, pixels, pixels, dye: color),
                        SKRect.Create(-0.5f, -0.5f, 1, 1),
                        Color.White.WithAlpha(particle.Opacity)
                    );
            }
        }
    }
}
