using Qeth.Backend;
using Qeth.Desktop;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.UI;
using SkiaSharp;

namespace Qeth.Tests.Hosting;

public sealed class DrawingTests
{
    static readonly SKSizeI Window = new(405, 720);

    // Large areas are painted in bands of rows, and where a rounded edge crosses the first row of a band, a few of its
    // pixels may come out a shade apart. A node left unpainted differs in hundreds of channels.
    const int EdgeChannels = 100;

    // As the window draws: new pictures may arrive a frame or two late, and are then all there.
    [Fact]
    public void Drawing_only_what_changed_leaves_the_same_picture_as_drawing_everything()
    {
        using var kept = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        var (scale, partial, compared) = (new Viewport(Window).Scale, 0, 0);
        void RunFrame(GameSession game, float seconds)
        {
            game.Step(seconds);
            if (game.Scene.NeedsRedraw)
                partial += game
                    .Scene.Draw(kept.Canvas, scale, Surround.Night, keepsPixels: true, mayShowLate: true)
                    .Count(area => area.Size != Window);
            if (game.Scene.Clock.Frame % 7 != 0 || game.Scene.Rasters.IsAwaitingArrivals)
                return;
            using SKImage shown = kept.Snapshot(),
                whole = ScenePainter.Photograph(game.Scene, scale);
            Assert.InRange(Differences(shown, whole), 0, EdgeChannels);
            compared++;
        }

        using var player = Player.Boot(new() { Profile = Preset.MidGame, RunFrame = RunFrame });
        player.OpenPage(UIMainMenuButtonType.Photos);
        player.JumpToGirl(2);
        player.PlayDialog();
        MatchShots.StartDate(player, girlId: 2);
        player.PlayMove();
        player.Wait(2);

        Assert.True(partial > 100);
        Assert.True(compared > 20);
    }

    // Skia's file format is not quite faithful: it moves the first of a gradient's two stops to offset 0.
    [Fact]
    public void Every_picture_comes_out_of_the_cache_as_it_went_in_and_a_damaged_cache_costs_none()
    {
        using var folder = new TempFolder();
        var art = ContentAsset.FindAll(ContentFolder.Find()).Where(asset => asset.Ending == ".svg").ToList();
        Rig.FillPictureCache(new() { Profile = Preset.MidGame, PictureCache = folder.Path });
        using var cache = new PictureCache(folder.Path);
        bool IsChanged(ContentAsset asset) =>
            Painted(asset, cache).Zip(Painted(asset, PictureCache.None), Differences).Any(count => count > 20);

        var files = Directory.GetFiles(folder.Path);
        Assert.InRange(files.Length, art.Count * 0.9, art.Count);
        Assert.Empty(art.Where(IsChanged).Select(asset => asset.Id));

        foreach (var file in files)
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..^40]);
        Assert.DoesNotContain(art.Where(asset => asset.Bundle == "match"), IsChanged);
    }

    static IEnumerable<SKImage> Painted(ContentAsset asset, PictureCache cache)
    {
        const int side = 64;
        var file = new AssetFile(asset.FileName, () => File.OpenRead(asset.FullPath));
        if (asset.Id.Split('_')[^1] is not ("parts" or "props" or "scenery"))
            return [Sprite.FromSvg(file.ReadText(), cache: cache).Rasterise(side, side)];
        var sheet = cache.Sheet(file);
        return sheet.Names.Select(name =>
            Raster.Paint(
                side,
                side,
                canvas =>
                {
                    var part = sheet.Find(name)!;
                    canvas.Scale(side / part.Bounds.Width, side / part.Bounds.Height);
                    canvas.Translate(-part.Bounds.Left, -part.Bounds.Top);
                    part.Paint(canvas);
                }
            )
        );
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
