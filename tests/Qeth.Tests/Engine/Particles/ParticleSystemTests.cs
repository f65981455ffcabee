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

    // However a particle is drawn, gathered with others in one call, alone within the outline of its ink, or in bands
    // of rows on several cores with the bursts of a whole board, it must look as it does drawn by itself: placed,
    // turned, shrunk and faded alike, with the clear margin of its picture left out.
    [Theory]
    [InlineData("a burst of shards", 1)]
    [InlineData("lone turning rays", 1)]
    [InlineData("a board of bursts", 12)]
    public void ParticlesLookAsDrawnOneByOne(string particles, int systems)
    {
        var (sprite, emitter) = particles == "lone turning rays" ? Rays() : Shards();
        using SKSurface together = SKSurface.Create(new SKImageInfo(200, 300)),
            oneByOne = SKSurface.Create(new SKImageInfo(200, 300));
        const float Faded = 0.8f;
        // Bursts in a grid, overlapping their neighbours.
        Node Placed(Node burst, int number) =>
            Root.Add(
                burst.With(node =>
                    (node.Size, node.X, node.Y) = (new(800, 1200), number % 3 * 120 - 120, number / 3 * 150 - 225)
                )
            );
        var drawnTogether = Enumerable
            .Range(0, systems)
            .Select(number => Placed(new ParticleSystem([emitter], _ => sprite, seed: 3 + number), number))
            .ToList();
        var drawnOneByOne = Enumerable
            .Range(0, systems)
            .Select(number => Placed(new OneByOne(emitter, sprite, seed: 3 + number), number))
            .ToList();

        for (var frame = 0; frame < 30; frame++)
        {
            Step();
            foreach (
                var (shown, hidden, surface) in new[]
                {
                    (drawnTogether, drawnOneByOne, together),
                    (drawnOneByOne, drawnTogether, oneByOne),
                }
            )
            {
                // Hidden by their opacity, which lets them age.
                shown.ForEach(node => node.Alpha = Faded);
                hidden.ForEach(node => node.Alpha = 0);
                surface.Canvas.Clear();
                Scene.Draw(surface.Canvas, Scale);
            }
            // The outline of a lone particle's ink is found on another core, in a moment.
            if (frame == 0)
                Thread.Sleep(200);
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

    static (Sprite, Emitter) Shards() =>
        (
            new Sprite(
                new Vector2(48, 48),
                canvas =>
                {
                    // Margins that differ on every side.
                    using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                    canvas.DrawOval(new SKRect(12, 4, 40, 42), paint);
                }
            ),
            new Emitter
            {
                Sprite = "shard",
                Burst = 12,
                Life = new(0.4f, 0.6f),
                Size = new(60, 160),
                EndScale = 0.15f,
                Speed = new(100, 300),
                Spin = new(-400, 400),
                Colors = ["#ff8000", "#2080ff"],
            }
        );

    static (Sprite, Emitter) Rays() =>
        (
            new Sprite(new Vector2(64, 64), canvas => PaintRays(canvas, 64, fadesOutAt: 32)),
            new Emitter
            {
                Sprite = "rays",
                Burst = 1,
                Life = 10,
                Size = 700,
                Spin = 40,
                Opacity = 0.75f,
                Colors = ["#ffc46b"],
            }
        );

    // Nine thin wedges of a soft light that fades out at that distance from the centre.
    internal static void PaintRays(SKCanvas canvas, float side, float fadesOutAt)
    {
        var centre = new SKPoint(side / 2, side / 2);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            centre,
            fadesOutAt,
            [SKColors.White, SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        using var builder = new SKPathBuilder();
        for (var ray = 0; ray < 9; ray++)
        {
            var (from, to) = (float.DegreesToRadians(ray * 40 - 4), float.DegreesToRadians(ray * 40 + 4));
            builder.MoveTo(centre);
            builder.LineTo(centre.X + side * MathF.Cos(from), centre.Y + side * MathF.Sin(from));
            builder.LineTo(centre.X + side * MathF.Cos(to), centre.Y + side * MathF.Sin(to));
            builder.Close();
        }
        using var wedges = builder.Detach();
        canvas.DrawPath(wedges, paint);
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

        protected internal override void OnDraw(in DrawContext context)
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
