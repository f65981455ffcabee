/*
 * Tests the girl's figure on the screen: which animation plays and when, how outfits and the lock
 * change her colours, and what shows while new bitmaps are being made. Each test gets its own
 * scene with girl 1. Run and Step move its time on, Draw paints it at half scale, and single
 * pixels at the cheek and thigh tell the colours apart. Where drawings may come late, ShownNext
 * takes the very next frame and ShownOnceCome draws until nothing is awaited.
 */
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.UI;
using Qeth.Protocol;
using SkiaSharp;

namespace Qeth.Tests.Figures;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Both points are pixels of the 540 by 960 picture that Draw makes, so they hold only for its
    /// scale and for this girl's pose.
    /// </summary>
    static readonly SKPointI Cheek = new(250, 260);
    static readonly SKPointI Thigh = new(225, 830);

    readonly ContentScene game = new();
    readonly UISpineGirl girl;
    readonly SkeletonGraphic graphic;

    public FigureTests()
    {
        girl = game.Scene.Root.Add(new UISpineGirl(1));
        graphic = girl.Find<SkeletonGraphic>()!;
    }

    /// <summary>
    /// Null when nothing plays on track 0.
    /// </summary>
    string? Playing => graphic.State.Current(0)?.Name;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_queued_animation_waits_for_the_round_to_end_and_starts_once()
    {
        // The round of this loop ends between 1.3 s and 1.5 s, which is why the two checks stand
        // on either side of it.
        girl.PlayAnimation(new(Animation: EmotionType.positive, Looped: true));
        girl.PlayAnimation(Queued(EmotionType.talk));
        game.Run(1.3f);
        Assert.Equal("positive", Playing);

        game.Run(0.2f);
        Assert.Equal("talk", Playing);

        girl.PlayAnimation(Queued(EmotionType.idle));
        game.Run(4);
        Assert.Equal("idle", Playing);
        // Talking changes the mouth, so idle must also bring the smile back and not keep the last
        // shape.
        Assert.Equal("mouth_smile", graphic.Skeleton.ShownIn("mouth"));
    }

    [Fact]
    public void An_animation_played_at_once_drops_the_one_that_was_queued()
    {
        girl.PlayAnimation(AnimationData.Idle);
        game.Run(0.3f);
        girl.PlayAnimation(Queued(EmotionType.talk));
        girl.PlayAnimation(new(Animation: EmotionType.negative, Looped: true));
        // Long enough for the queued talk to have taken over if it were still waiting.
        game.Run(3);
        Assert.Equal("negative", Playing);
    }

    [Fact]
    public void The_default_pose_is_still_and_holds_nothing_up()
    {
        // No animation is given, which leaves her in the default pose.
        girl.Initialize(new GirlStaticData());
        game.Step();
        // The first drawing uses up the redraw that setting her up called for. Only after it does
        // NeedsRedraw tell whether the pose itself asks for more.
        Draw().Dispose();
        game.Run(3);
        Assert.False(game.Scene.NeedsRedraw);

        girl.PlayAnimation(Queued(EmotionType.talk));
        // There is no round to wait for, so the queued animation starts at once.
        Assert.Equal("talk", Playing);
    }

    [Fact]
    public void A_hidden_figure_plays_nothing()
    {
        girl.Hide();
        girl.PlayAnimation(new(Animation: EmotionType.talk, Locked: true));
        // White shows that the lock, which would turn her black, was not applied either.
        Assert.Equal((null, Color.White), (Playing, graphic.Color));
    }

    [Fact]
    public void An_outfit_changes_her_clothes_and_a_lock_blacks_her_out()
    {
        girl.Initialize(new GirlStaticData(), AnimationData.Idle);
        game.Step();
        // No step lies between the three drawings, so she holds one pose and only outfit and lock
        // differ. Draw asks for whole drawings by default, so each change shows immediately.
        using var main = Draw();
        girl.SetOutfit(OutfitType.ADDITIONAL_1);
        using var dressed = Draw();
        girl.PlayAnimation(AnimationData.Idle with { Locked = true });
        using var locked = Draw();

        // Comparing red with blue leaves room for shading, which an exact colour would not.
        Assert.True(At(main, Thigh).Blue > At(main, Thigh).Red, "Her trousers are navy.");
        Assert.True(At(dressed, Thigh).Red > At(dressed, Thigh).Blue, "Her dress is burgundy.");
        Assert.NotEqual(SKColors.Black, At(main, Cheek));
        Assert.Equal([SKColors.Black, SKColors.Black], [At(locked, Cheek), At(locked, Thigh)]);
        Assert.Empty(game.Complaints);
    }

    // As the window draws: her first pose, and her bitmaps in another colour, are painted elsewhere.
    [Fact]
    public void A_figure_in_another_colour_comes_late_and_the_last_colour_shows_meanwhile()
    {
        girl.Initialize(new GirlStaticData(), AnimationData.Idle);
        // The local function hides the field of the same name, hence the full FigureTests.Cheek.
        SKColor Cheek(bool mayShowLate = true) => ShownNext(FigureTests.Cheek, mayShowLate);
        SKColor CheekOnceCome() => ShownOnceCome(FigureTests.Cheek);

        // She breathes, so her cheek may come out a shade apart from frame to frame.
        void AssertSkin(SKColor skin, SKColor shown) =>
            Assert.InRange(
                Math.Abs(skin.Red - shown.Red) + Math.Abs(skin.Green - shown.Green) + Math.Abs(skin.Blue - shown.Blue),
                0,
                6
            );

        // Nothing has been painted yet, so the first frame is empty at this point.
        Assert.Equal(SKColors.Empty, Cheek());
        var skin = CheekOnceCome();
        Assert.NotEqual(SKColors.Black, skin);
        girl.PlayAnimation(AnimationData.Idle with { Locked = true });
        // The lock is set, but the black bitmaps are still on their way and her old skin shows.
        AssertSkin(skin, Cheek());
        Assert.Equal(SKColors.Black, CheekOnceCome());
        girl.PlayAnimation(AnimationData.Idle);
        // Her bitmaps in the normal colour are there already, so even a drawing that may not be
        // late shows her skin at once.
        AssertSkin(skin, Cheek(mayShowLate: false));
        Assert.Empty(game.Complaints);
    }

    // As the window draws: the parts of another outfit are painted elsewhere, and her last drawing shows meanwhile.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_outfit_comes_late_with_the_last_one_shown_meanwhile_unless_the_drawing_must_be_whole(
        bool mayShowLate
    )
    {
        girl.Initialize(new GirlStaticData(), AnimationData.Idle);
        SKColor Thigh(bool mayShowLate = true) => ShownNext(FigureTests.Thigh, mayShowLate);
        SKColor ThighOnceCome() => ShownOnceCome(FigureTests.Thigh);
        static bool IsNavy(SKColor colour) => colour.Blue > colour.Red;

        Assert.Equal(SKColors.Empty, Thigh());
        Assert.True(IsNavy(ThighOnceCome()), "Her trousers are navy.");
        girl.SetOutfit(OutfitType.ADDITIONAL_1);
        // One check serves both cases: if the drawing may be late it still shows the navy
        // trousers, and if it must be whole it already shows the dress.
        Assert.Equal(mayShowLate, IsNavy(Thigh(mayShowLate)));
        Assert.False(IsNavy(ThighOnceCome()), "Her dress is burgundy.");
        Assert.Empty(game.Complaints);
    }

    // As the window draws: a locked outfit is tried on, so her bitmaps in her old colour lack its parts.
    [Fact]
    public void A_new_outfit_in_another_colour_comes_late_with_her_last_drawing_shown_meanwhile()
    {
        girl.Initialize(new GirlStaticData(), AnimationData.Idle);
        static bool IsNavy(SKColor colour) => colour.Blue > colour.Red;

        Assert.Equal(SKColors.Empty, ShownNext(Thigh, mayShowLate: true));
        Assert.True(IsNavy(ShownOnceCome(Thigh)), "Her trousers are navy.");
        girl.SetOutfit(OutfitType.ADDITIONAL_1);
        // Outfit and lock both change before the next frame, so no drawing of the dress in her
        // normal colour comes between.
        girl.PlayAnimation(AnimationData.Idle with { Locked = true });
        // Navy rules out both the burgundy dress and black, since neither has more blue than red.
        Assert.True(IsNavy(ShownNext(Thigh, mayShowLate: true)), "Her dress is not painted in her old colour.");
        Assert.Equal(SKColors.Black, ShownOnceCome(Thigh));
        Assert.Empty(game.Complaints);
    }

    // As the window draws, keeping the last frame: only where her parts have moved is painted again.
    [Fact]
    public void A_breathing_figure_is_painted_again_only_where_her_parts_move_and_looks_as_one_painted_whole()
    {
        girl.Initialize(new GirlStaticData(), AnimationData.Idle);
        using var kept = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(kept);
        canvas.Clear();
        long repainted = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            // From the second frame on, the canvas is said to hold the frame before, and the
            // returned areas are the ones painted again. The first frame has nothing to keep, so
            // it is not counted.
            var areas = game.Scene.Draw(canvas, 0.5f, keepsPixels: frame > 0);
            if (frame > 0)
                repainted += areas.Sum(area => (long)area.Width * area.Height);
        }
        // Drawn without another step, so it shows the same moment as the last kept frame.
        using var whole = Draw();
        var differing = 0;
        for (var y = 0; y < whole.Height; y++)
        for (var x = 0; x < whole.Width; x++)
        {
            // The differences of all four channels are added up, and a sum of 6 is let through as
            // rounding.
            if (Distance(kept.GetPixel(x, y), whole.GetPixel(x, y)) > 6)
                differing++;
        }
        Assert.Equal(0, differing);
        // Painted whole, she and the room she may lean into cover all of this canvas in every frame.
        Assert.InRange(repainted / 149, 1, whole.Width * whole.Height / 5);
        Assert.Empty(game.Complaints);

        static int Distance(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red)
            + Math.Abs(a.Green - b.Green)
            + Math.Abs(a.Blue - b.Blue)
            + Math.Abs(a.Alpha - b.Alpha);
    }

    [Theory]
    [InlineData("right", 1)]
    [InlineData("left", -1)]
    public void A_wrist_goes_where_its_pose_says(string side, int direction)
    {
        // Both arms get the same pose. The right wrist must come out at x = 100 and the left one
        // mirrored at x = -100.
        var arm = new ArmPose { Elbow = new(230, 600), Wrist = new(100, 480) };
        var skeleton = graphic.Skeleton;
        skeleton.Stance = new Stance { Left = arm, Right = arm };
        // The new stance reaches the bones only with this refresh, so it must come before the hand
        // is read.
        graphic.Refresh();

        var hand = skeleton[$"hand_{side}"];
        Assert.InRange(SKPoint.Distance(new(100 * direction, 480), hand.World.MapPoint(hand.Pivot)), 0, 0.1f);
    }

    /// <summary>
    /// Makes an animation that waits for the current round to end instead of cutting in.
    /// </summary>
    static AnimationData Queued(EmotionType emotion) =>
        new(Animation: emotion, Looped: true, PlayOnCompletePreviousEntry: true);

    static SKColor At(SKBitmap picture, SKPointI point) => picture.GetPixel(point.X, point.Y);

    /// <summary>The colour at a point in the next frame, drawn as the window draws unless it must be whole.</summary>
    SKColor ShownNext(SKPointI point, bool mayShowLate)
    {
        game.Step();
        using var shown = Draw(mayShowLate);
        return At(shown, point);
    }

    /// <summary>The colour at a point once the pictures on their way have come.</summary>
    SKColor ShownOnceCome(SKPointI point)
    {
        // Real time, not the scene's, because the bitmaps are painted outside its steps. If they
        // fail to come within five seconds, the loop gives up and the caller's check of the colour
        // fails.
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (game.Scene.Rasters.IsAwaitingArrivals && DateTime.UtcNow < deadline)
            ShownNext(point, mayShowLate: true);
        // One more frame, to show what arrived last.
        return ShownNext(point, mayShowLate: true);
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it. It is cleared first, so a point
    /// where nothing is painted reads as SKColors.Empty.
    /// </summary>
    SKBitmap Draw(bool mayShowLate = false)
    {
        var picture = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        game.Scene.Draw(canvas, 0.5f, mayShowLate: mayShowLate);
        return picture;
    }
}
