/*
 * Runs visual effects inside a ContentScene, stepping its time and drawing it to a bitmap, to
 * check what they paint, what a draw allocates, when they leave and where a link ends. Effects are
 * spawned through the shared VisualEffectManager.Instance, while each test gets its own scene,
 * which Dispose tears down afterwards.
 */
using System.Numerics;
using Qeth.Engine;
using Qeth.Game.VFX;
using SkiaSharp;

namespace Qeth.Tests.VFX;

public sealed class VisualEffectTests : IDisposable
{
    readonly ContentScene game = new();

    static VisualEffectManager Effects => VisualEffectManager.Instance;

    public void Dispose() => game.Dispose();

    static VisualEffect Spawn(string id, float x = 0, float y = 0) =>
        Effects.SpawnFX(id, new Vector2(x, y), Color.White)!;

    [Theory]
    [InlineData("gem_boom")]
    [InlineData("link_gem_white")]
    [InlineData("gatcha_stars")]
    [InlineData("gatcha_lighting")]
    [InlineData("confetti")]
    [InlineData("sparkle")]
    public void An_effect_shows_and_then_draws_without_allocating(string id)
    {
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Spawn(id);
        game.Run(0.2f);
        // These two frames absorb what only a first draw allocates, so the count below covers a
        // repeated draw.
        for (var frame = 0; frame < 2; frame++)
        {
            game.Scene.Draw(canvas, 0.25f);
            game.Step();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Scene.Draw(canvas, 0.25f);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256);
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 20);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void Effects_go_when_their_time_is_up_or_in_the_frame_after_they_are_removed()
    {
        VisualEffect[] all =
        [
            Spawn("gem_boom"),
            Spawn("link_gem_white"),
            Spawn("link_gem_white"),
            Spawn("gatcha_lighting"),
            Spawn("gatcha_lighting"),
        ];
        IEnumerable<int> Live() => all.Where(effect => !effect.IsDestroyed).Select(effect => effect.Uid);

        game.Run(1);
        // Uid 0 has already run out by now, as the list below shows. Effects 1, 3 and 4 are still
        // listed after their removal and go in the next step, which leaves only 2.
        Effects.RemoveEffectByUid(0);
        Effects.RemoveEffectByUid(1);
        Effects.RemoveEffectByResId("gatcha_lighting");
        Assert.Equal([1, 2, 3, 4], Live());

        game.Step();
        Assert.Equal([2], Live());
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void A_link_spans_its_two_gems()
    {
        var link = Spawn("link_gem_white", 100, 50).Get<LinkElement>()!;
        var target = new Vector2(-20, -20);

        link.PointAt(target);

        // The link's far end is at local x 0, halfway down its image; the tolerance absorbs float
        // rounding.
        var end = link.Image.LocalToWorld(new Vector2(0, link.Image.Height / 2));
        Assert.InRange(Vector2.Distance(target, end), 0, 0.01f);
    }
}
