/*
 * Goes through the shipped art and paints it, so that a missing part, an oversized shape or a hole
 * in a photo fails here. IdsOf finds the ids by file name, and ArtFolder loads the figure or photo
 * for each. Figures are run through their animations on a canvas that draws nothing, while photos
 * are turned into small bitmaps whose pixels are inspected.
 */
using Qeth.Backend;
using Qeth.Dev;
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Tests.Figures;

public sealed class FigureArtTests
{
    readonly ArtFolder art = new();

    [Fact]
    public void Every_figure_has_the_parts_for_every_animation_in_both_outfits()
    {
        using var canvas = new SKNoDrawCanvas(1, 1);
        foreach (var figure in IdsOf("*.figure.json").Select(art.Require<Figure>))
        {
            Assert.Equal(["main", "additional_1"], figure.Data.Skins.Keys);
            foreach (var skin in figure.Data.Skins.Keys)
            foreach (var animation in figure.Rig.Animations.Keys)
            {
                // A new skeleton for each pair keeps one animation's pose from hiding a gap in the
                // next.
                var skeleton = new Skeleton(figure, skin);
                var state = new AnimationState(skeleton);
                state.SetAnimation(0, animation, loop: true);
                // Eighty steps of 0.04 s play 3.2 s of the loop.
                for (var step = 0; step < 80; step++)
                {
                    state.Update(0.04f);
                    skeleton.Paint(canvas);
                }
            }
            // A stray shape makes a part's bitmap huge, and every frame slow.
            Assert.All(figure.Parts.Names, name => Assert.InRange(figure.Parts.Find(name)!.Bounds.Height, 1, 1300));
        }
    }

    [Fact]
    public void Every_photo_paints_and_its_layers_leave_no_hole()
    {
        foreach (var id in IdsOf("*.photo.json"))
        {
            using var image = art.Require<Sprite>(id).Rasterise(27, 48);
            using var picture = SKBitmap.FromImage(image);
            // Pictures whose id starts with girl_ may be transparent and only have to paint. For
            // the others, 180 instead of 255 lets slightly translucent pixels pass.
            Assert.True(id.StartsWith("girl_") || picture.Pixels.All(pixel => pixel.Alpha > 180), $"{id} has a hole.");
        }
    }

    [Fact]
    public void The_animated_photo_moves()
    {
        // The manual clock and fixed seed leave the time stepped as the cause of a difference.
        using var scene = new Scene(new ManualClock(), seed: 1);
        scene.Root.Add(new AnimatedPhoto(art.Require<Photo>("photo_73")));
        // Both calls step the same scene, so the second frame is taken 0.3 s in.
        Assert.NotEqual(FrameAfter(0.1f), FrameAfter(0.2f));

        byte[] FrameAfter(float seconds)
        {
            scene.Step(seconds);
            using var frame = Raster.Paint(108, 192, canvas => scene.Draw(canvas, 0.1f));
            return frame.PeekPixels().GetPixelSpan().ToArray();
        }
    }

    static List<string> IdsOf(string pattern)
    {
        var files = Directory.GetFiles(Path.Combine(ContentFolder.Find(), "art"), pattern, SearchOption.AllDirectories);
        // With no files the loops above would run zero times and pass.
        Assert.NotEmpty(files);
        // Cuts at the first dot: photo_73.photo.json gives photo_73.
        return [.. files.Select(file => Path.GetFileName(file).Split('.')[0])];
    }
}
