using Qeth.Desktop;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.UI;
using SkiaSharp;

namespace Qeth.Tests.Hosting;

public sealed class DrawingTests
{
    static readonly SKSizeI Window = new(405, 720);

    [Fact]
    public void Drawing_only_what_changed_leaves_the_same_picture_as_drawing_everything()
    {
        using var kept = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        var (scale, partial) = (new Viewport(Window).Scale, 0);
        void RunFrame(GameSession game, float seconds)
        {
            game.Step(seconds);
            if (game.Scene.NeedsRedraw)
                partial += game
                    .Scene.Draw(kept.Canvas, scale, Surround.Night, keepsPixels: true)
                    .Count(area => area.Size != Window);
            if (game.Scene.Clock.Frame % 7 != 0)
                return;
            using SKImage shown = kept.Snapshot(),
                whole = ScenePainter.Photograph(game.Scene, scale);
            Assert.Equal(0, Differences(shown, whole));
        }

        using var player = Player.Boot(new() { Profile = Preset.MidGame, RunFrame = RunFrame });
        player.OpenPage(UIMainMenuButtonType.Photos);
        player.JumpToGirl(2);
        player.PlayDialog();
        MatchShots.StartDate(player, girlId: 2);
        player.PlayMove();
        player.Wait(2);

        Assert.True(partial > 100);
    }

    [Fact]
    public void Cached_pictures_look_like_parsed_ones_and_a_damaged_cache_costs_none()
    {
        using var cache = new TempFolder();
        var setup = new PlayerSetup { Profile = Preset.MidGame, PictureCache = cache.Path };
        static SKImage Map(PlayerSetup setup)
        {
            using var player = Player.Boot(setup);
            return player.Photograph();
        }

        Rig.FillPictureCache(setup);
        using SKImage parsed = Map(setup with { PictureCache = null }),
            cached = Map(setup);
        var files = Directory.GetFiles(cache.Path);
        foreach (var file in files)
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..^40]);
        using var recovered = Map(setup);

        Assert.NotEmpty(files);
        // A path that has been to the disk may get slightly different soft edges.
        Assert.InRange(Differences(parsed, cached), 0, 100);
        Assert.Equal(0, Differences(parsed, recovered));
    }

    /// <summary>How many channels of all pixels differ visibly.</summary>
    static int Differences(SKImage one, SKImage other)
    {
        using SKPixmap a = one.PeekPixels(),
            b = other.PeekPixels();
        var count = 0;
        var others = b.GetPixelSpan();
        var index = 0;
        foreach (var channel in a.GetPixelSpan())
            count += Math.Abs(channel - others[index++]) > 24 ? 1 : 0;
        return count;
    }
}
