using System.Numerics;
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Tests.Widgets;

/// <summary>What the renderer copies from bitmaps it keeps must look as what it would paint afresh.</summary>
public class CachedDrawingTests : SceneTest
{
    const float Scale = 0.25f;
    static readonly SKSizeI Pixels = new((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));

    // Nodes painted into a clear picture first, and then over the canvas, may round their colours by a step or two.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void NodesThatHoldStillAboveOrBelowAMovingOneAreCopiedAsTheyWouldBePainted(bool movesBelow, int tolerance)
    {
        var (under, moving) = Build(Root, movesBelow);
        using var kept = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        for (var frame = 0; frame < 14; frame++)
        {
            moving.X += 20;
            if (frame == 7)
                under.Color = new Color(0, 0.5f, 0);
            Step();
            Scene.Draw(kept.Canvas, Scale);
        }

        using var afresh = new Scene(TimeProvider.System, seed: 1);
        var (freshUnder, freshMoving) = Build(afresh.Root, movesBelow);
        (freshUnder.Color, freshMoving.X) = (under.Color, moving.X);
        using var painted = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        afresh.Draw(painted.Canvas, Scale);
        Scene.MakeCurrent();
        Assert.Equal(0, Differences(kept, painted, tolerance));
    }

    // Where pictures may come late, a run's picture is painted on another thread, and the run's recording is shown
    // until it is done: every frame, whichever of the two it shows, must look as the nodes painted afresh.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NodesThatHoldStillLookTheSameWhileTheirPictureIsPaintedElsewhere(bool movesBelow)
    {
        var (under, moving) = Build(Root, movesBelow);
        using var kept = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        using var afresh = new Scene(TimeProvider.System, seed: 1);
        var (freshUnder, freshMoving) = Build(afresh.Root, movesBelow);
        using var painted = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        for (var frame = 0; frame < 16; frame++)
        {
            Scene.MakeCurrent();
            moving.X += 20;
            if (frame == 9)
                under.Color = new Color(0, 0.5f, 0);
            Step();
            Scene.Draw(kept.Canvas, Scale, mayShowLate: true);

            (freshUnder.Color, freshMoving.X) = (under.Color, moving.X);
            afresh.Draw(painted.Canvas, Scale);
            Assert.True(Differences(kept, painted, tolerance: 3) == 0, $"frame {frame}");
        }
        Scene.MakeCurrent();
    }

    // Runs between and above two nodes that move, together or by turns, are copied; one that changes is painted.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 4)]
    [InlineData(false, 4)]
    public void NodesBetweenAndAboveTwoThatMoveAreCopiedAsTheyWouldBePainted(bool byTurns, int nodesBetween)
    {
        var (lower, between, upper, top) = BuildTurns(Root, nodesBetween);
        using var kept = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        for (var frame = 0; frame < 20; frame++)
        {
            if (!byTurns || frame / 2 % 2 == 0)
                lower.X += 15;
            if (!byTurns || frame / 2 % 2 == 1)
                upper.X += 15;
            if (frame == 8)
                top.Color = new Color(0.5f, 0, 0.5f, 0.8f);
            if (frame == 14)
                between.Color = new Color(0, 0.5f, 0);
            Step();
            Scene.Draw(kept.Canvas, Scale);
        }

        using var afresh = new Scene(TimeProvider.System, seed: 1);
        var fresh = BuildTurns(afresh.Root, nodesBetween);
        (fresh.Lower.X, fresh.Upper.X) = (lower.X, upper.X);
        (fresh.Between.Color, fresh.Top.Color) = (between.Color, top.Color);
        using var painted = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        afresh.Draw(painted.Canvas, Scale);
        Scene.MakeCurrent();
        Assert.Equal(0, Differences(kept, painted, tolerance: 3));
    }

    [Fact]
    public void APictureAtASlantIsCopiedOnceAtRestAndRepaintedWhenItChanges()
    {
        var sprite = new Sprite(new Vector2(300, 200), PaintStripes);
        var image = Root.Add(new Image(sprite).Rotated(-7));
        using var first = Draw();
        Step();
        using var kept = Draw();
        Step();
        using var copied = Draw();
        // The kept bitmap is painted with the frame's other rasters, before the frame that orders it copies it.
        Assert.InRange(Differences(first, kept, tolerance: 1), 0, 8);
        Assert.InRange(Differences(first, copied, tolerance: 1), 0, 8);

        image.Color = new Color(0, 0, 1);
        Step();
        using var tinted = Draw();
        Assert.True(Differences(first, tinted, tolerance: 1) > 1000);
    }

    // As the window draws: the kept bitmap is painted on other threads, and till it has come the picture is shown as it
    // painted itself, so every frame from the one that orders it looks the same.
    [Fact]
    public void APictureAtASlantLooksTheSameWhileItsKeptBitmapIsPaintedElsewhere()
    {
        Root.Add(new Image(new Sprite(new Vector2(300, 200), PaintStripes)).Rotated(-7));
        // Which also has the picture itself painted, so that the next frame finds it at rest and keeps a bitmap.
        using var first = Draw();
        using var kept = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        var deadline = DateTime.UtcNow.AddSeconds(5);
        for (var frame = 0; frame < 3 || (Scene.Rasters.IsAwaitingArrivals && DateTime.UtcNow < deadline); frame++)
        {
            Step();
            Scene.Draw(kept.Canvas, Scale, mayShowLate: true);
            Assert.InRange(Differences(first, kept, tolerance: 1), 0, 8);
        }
    }

    // As the window draws: a picture that takes another's place is painted elsewhere, and the other shows till it comes.
    [Fact]
    public void APictureThatTakesAnothersPlaceComesLateWithTheOtherShownMeanwhileUnlessTheDrawingMustBeWhole()
    {
        static Sprite Solid(SKColor colour) => new(new Vector2(400), canvas => canvas.Clear(colour));
        var image = Root.Add(new Image(Solid(SKColors.Red)));
        using var surface = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        SKColor Shown(bool mayShowLate = true)
        {
            Step();
            Scene.Draw(surface.Canvas, Scale, keepsPixels: true, mayShowLate: mayShowLate);
            using var shown = surface.Snapshot();
            return shown.PeekPixels().GetPixelColor(Pixels.Width / 2, Pixels.Height / 2);
        }
        SKColor ShownOnceCome()
        {
            var deadline = DateTime.UtcNow.AddSeconds(5);
            while (Scene.Rasters.IsAwaitingArrivals && DateTime.UtcNow < deadline)
                Shown();
            return Shown();
        }

        Assert.Equal(SKColors.Empty, Shown());
        Assert.Equal(SKColors.Red, ShownOnceCome());
        image.Sprite = Solid(SKColors.Blue);
        Assert.Equal(SKColors.Red, Shown());
        Assert.Equal(SKColors.Blue, ShownOnceCome());
        image.Size = new Vector2(300);
        Assert.Equal(SKColors.Blue, Shown());
        image.Sprite = Solid(SKColors.Lime);
        Assert.Equal(SKColors.Lime, Shown(mayShowLate: false));
    }

    // Sprites that read the scene as they paint are recorded on its thread; past a few milliseconds in a frame, the
    // rest wait for the next frames, and all come in the end. A frame that is already long, as one that opens a
    // screen, records none, but the next one records them however long it is.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PicturesRecordedOnTheScenesThreadAreSpreadOverFrames(bool busy)
    {
        var recorded = 0;
        Sprite Slow(SKColor colour) =>
            new(
                new Vector2(200),
                canvas =>
                {
                    recorded++;
                    Thread.Sleep(4);
                    canvas.Clear(colour);
                }
            );
        SKColor[] colours = [SKColors.Red, SKColors.Lime, SKColors.Blue];
        for (var i = 0; i < colours.Length; i++)
            Root.Add(new Image(Slow(colours[i])).Sized(200).At(300 * i - 400, 0));
        using var surface = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        void Frame()
        {
            Step();
            if (busy)
                Thread.Sleep(10);
            Scene.Draw(surface.Canvas, Scale, keepsPixels: true, mayShowLate: true);
        }

        // However slow this machine is, only the frames that sleep are busy.
        Scene.Rasters.BusyFrame = busy ? TimeSpan.FromMilliseconds(5) : TimeSpan.MaxValue;
        int[] recordedByFrame = busy ? [0, 1, 1, 2, 2, 3] : [1, 2, 3];
        foreach (var count in recordedByFrame)
        {
            Frame();
            Assert.Equal(count, recorded);
        }
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (Scene.Rasters.IsAwaitingArrivals && DateTime.UtcNow < deadline)
            Frame();
        Frame();
        using var pixels = surface.PeekPixels();
        var shown = pixels.GetPixelSpan<uint>().ToArray().Select(pixel => new SKColor(pixel)).ToHashSet();
        Assert.Subset(shown, colours.ToHashSet());
    }

    [Fact]
    public void PicturesThatArriveLateHaveOnlyTheirPlacesPaintedAgain()
    {
        Root.Add(new Box(new Color(0.2f, 0.3f, 0.6f)).Sized(Screen.Width, Screen.Height));
        using var kept = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        List<SKRectI> repainted = [];
        void Frames(int count)
        {
            var deadline = DateTime.UtcNow.AddSeconds(5);
            for (
                var frame = 0;
                frame < count || (Scene.Rasters.IsAwaitingArrivals && DateTime.UtcNow < deadline);
                frame++
            )
            {
                Step();
                repainted.AddRange(Scene.Draw(kept.Canvas, Scale, keepsPixels: true, mayShowLate: true));
            }
        }
        Frames(3);
        repainted.Clear();

        Root.Add(new Image(new Sprite(new Vector2(200), canvas => canvas.Clear(SKColors.Red))).At(-300, 400));
        Frames(3);

        using var whole = Draw();
        Assert.Equal(0, Differences(kept, whole, tolerance: 1));
        using var pixels = whole.PeekPixels();
        Assert.Contains(
            SKColors.Red,
            Enumerable.Range(0, Pixels.Height).Select(y => pixels.GetPixelColor(Pixels.Width / 2 - 75, y))
        );
        Assert.DoesNotContain(repainted, area => area.Width * area.Height > Pixels.Width * Pixels.Height / 4);
    }

    // A node that moves while its picture is on its way: where it was shown without one is also where it moves from.
    [Fact]
    public void AFrameInWhichPicturesArrivePaintsNoPixelTwice()
    {
        Root.Add(new Box(new Color(0.2f, 0.3f, 0.6f)).Sized(Screen.Width, Screen.Height));
        var image = Root.Add(
            new Image(new Sprite(new Vector2(200), canvas => canvas.Clear(SKColors.Red))).At(-300, 400)
        );
        using var kept = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        var (deadline, frames) = (DateTime.UtcNow.AddSeconds(5), 0);
        for (; frames < 3 || (Scene.Rasters.IsAwaitingArrivals && DateTime.UtcNow < deadline); frames++)
        {
            image.X += 10;
            Step();
            var areas = Scene.Draw(kept.Canvas, Scale, keepsPixels: frames > 0, mayShowLate: true);
            for (var i = 0; i < areas.Count; i++)
            for (var j = i + 1; j < areas.Count; j++)
                Assert.False(
                    SKRectI.Intersect(areas[i], areas[j]) is { IsEmpty: false },
                    $"frame {frames}: {areas[i]} and {areas[j]}"
                );
        }
        using var whole = Draw();
        Assert.Equal(0, Differences(kept, whole, tolerance: 1));
    }

    static (Box Under, Box Moving) Build(Node root, bool movesBelow)
    {
        var moving = new Box(new Color(1, 1, 1, 0.5f)).Sized(300).At(-400, 0);
        if (movesBelow)
            root.Add(moving);
        for (var i = 0; i < 4; i++)
            root.Add(
                new Box(new Color(0.2f * i, 0.3f, 0.6f, 0.8f), cornerRadius: 30).Sized(500, 300).At(0, 300 * i - 600)
            );
        var under = root.Add(new Box(new Color(0.9f, 0.4f, 0.1f)).Sized(400).At(-200, 500));
        if (!movesBelow)
            root.Add(moving);
        return (under, moving);
    }

    static (Box Lower, Box Between, Box Upper, Box Top) BuildTurns(Node root, int nodesBetween)
    {
        root.Add(new Box(new Color(0.9f, 0.4f, 0.1f)).Sized(600).At(-300, 300));
        var lower = root.Add(new Box(new Color(1, 1, 1, 0.5f)).Sized(200).At(-400, 400));
        Box between = null!;
        for (var i = 0; i < nodesBetween; i++)
            between = root.Add(new Box(new Color(0.1f, 0.2f * i, 0.9f, 0.9f)).Sized(300).At(-150 + 40 * i, 40 * i));
        var upper = root.Add(new Box(new Color(0, 0, 0, 0.5f)).Sized(200).At(-400, -400));
        Box top = null!;
        for (var i = 0; i < 4; i++)
            top = root.Add(
                new Box(new Color(0.2f * i, 0.3f, 0.6f, 0.8f), cornerRadius: 30).Sized(500, 300).At(0, 300 * i - 600)
            );
        return (lower, between, upper, top);
    }

    static void PaintStripes(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 6; i++)
        {
            paint.Color = new SKColor((byte)(40 * i), 120, (byte)(255 - 40 * i));
            canvas.DrawRect(SKRect.Create(50 * i, 0, 50, 200), paint);
        }
    }

    SKSurface Draw()
    {
        var surface = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        Scene.Draw(surface.Canvas, Scale);
        return surface;
    }

    static int Differences(SKSurface a, SKSurface b, int tolerance)
    {
        using SKPixmap one = a.PeekPixels(),
            other = b.PeekPixels();
        var left = one.GetPixelSpan<uint>();
        var right = other.GetPixelSpan<uint>();
        var count = 0;
        for (var i = 0; i < left.Length; i++)
        {
            for (var shift = 0; shift < 32; shift += 8)
            {
                if (Math.Abs((int)(left[i] >> shift & 0xFF) - (int)(right[i] >> shift & 0xFF)) > tolerance)
                {
                    count++;
                    break;
                }
            }
        }
        return count;
    }
}
