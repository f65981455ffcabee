/*
 * Checks layout and redraw requests of widgets placed under the scene root. Rectangles are read
 * straight after a change, with no step between, so reading one must bring the layout up to date.
 * Coordinates are centred on the parent, as the negative origins show.
 */
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Tests.Widgets;

public class LayoutTests : SceneTest
{
    static readonly TextStyle Style = new(new Font("Comfortaa", 700), 40, Color.Black);

    [Fact]
    public void ARowSharesItsSpareWidthAndClosesUpWhenAChildHides()
    {
        var (fixedChild, flexible) = (new Node().Sized(100), new Node().Tall(40).FillWidth());
        var row = Root.Add(new RowGroup().Spaced(20).Padded(10).Wide(500).Holding(fixedChild, flexible));
        // Of 500, padding takes 20, the fixed child 100 and the gap 20, which leaves 360, starting
        // at -250 + 10 + 100 + 20 = -120.
        Assert.Equal(new Rect(-120, -20, 360, 40), flexible.WorldRect);
        Assert.Equal(120, row.Rect.Height);

        fixedChild.Active = false;
        // The gap goes with the hidden child: 500 - 20 = 480.
        Assert.Equal(new Rect(-240, -20, 480, 40), flexible.WorldRect);
        Assert.Equal(60, row.Rect.Height);
    }

    [Theory]
    [InlineData("I close the bookshop at seven. Walk me to the harbour.")]
    [InlineData("Я закрываю книжную лавку в семь. Проводи меня до гавани.")]
    [InlineData("本屋は七時に閉めるの。港まで一緒に歩いてくれる？")]
    [InlineData("书店七点打烊。陪我走到港口，也许我会告诉你原因。")]
    public void TextWrapsToItsWidthAndShrinksToItsHeight(string text)
    {
        var label = new Label(text, Style).FillWidth();
        var column = Root.Add(new ColumnGroup().Wide(400).Holding(label));
        // Height over line height gives the number of lines, here three or four.
        Assert.InRange(column.Rect.Height / (40 * label.LineSpacing), 2.9f, 4.1f);
        Assert.Equal((40, ""), (label.ShownFontSize, label.MissingGlyphs));

        label.Tall(100);
        Assert.InRange(label.ShownFontSize, 22, 39);
        Assert.False(label.Overflows);
        Assert.True(label.Tall(20).Overflows);
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForAnotherPicture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var box = Root.Add(new Box(new Color(1, 0, 0)).Sized(200).Pin(Anchor.TopLeft));
        var hidden = Root.Add(new Label("a", Style).Hidden());
        Scene.Draw(surface.Canvas, 0.1f);
        using var pixels = surface.PeekPixels();
        // At scale 0.1 the box covers 20 by 20 pixels, so the second point lies below it.
        Assert.Equal((SKColors.Red, SKColors.Empty), (pixels.GetPixelColor(10, 10), pixels.GetPixelColor(10, 30)));

        (box.X, hidden.Text) = (box.X, "b");
        Run(1);
        Assert.False(Scene.NeedsRedraw);
        box.X++;
        Assert.True(Scene.NeedsRedraw);
    }
}
