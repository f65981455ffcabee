using System.Numerics;
using Qeth.Engine;
using SkiaSharp;

namespace Qeth.Tests.Drawing;

/// <summary>A popup that opens whole is shown from the frame in which all of its pictures are ready.</summary>
public class OpeningTests : SceneTest
{
    const float Scale = 0.25f;
    static readonly SKSizeI Pixels = new((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));
    static readonly TextStyle Style = new(new Font("Comfortaa", 700), 60, Color.Black);

    // As the window draws. Meanwhile the frame before it stays on screen, a tap goes to what is seen there, and its
    // slide waits, so that the first frame to show it shows it whole, where one frame of the slide puts it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APopupIsFirstShownWholeWithItsSlideFromTheStartAndUntilThenTheFrameBeforeStays(bool replacesAnother)
    {
        var window = Root.Add(new Box(new Color(0.2f, 0.3f, 0.6f)).Sized(Screen.Width, Screen.Height));
        window.TakesInput = true;
        using var kept = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        var (deadline, frames) = (DateTime.UtcNow.AddSeconds(5), 0);
        // However slow this machine is, the popup waits for its pictures.
        Scene.MostOpeningFrames = int.MaxValue;
        IReadOnlyList<SKRectI> Frame()
        {
            Step();
            return Scene.Draw(kept.Canvas, Scale, keepsPixels: frames++ > 0, mayShowLate: true);
        }
        Frame();
        var before = Shown(kept);

        var popup = Root.Add(new Node { OpensWhole = true }.Sized(800, 1000));
        popup.TakesInput = true;
        popup.Add(new Box(new Color(1, 1, 1, 0.5f)).Sized(800, 1000));
        popup.Add(new Image(new Sprite(new Vector2(400), canvas => canvas.Clear(SKColors.Red))).At(0, 200));
        popup.Add(new Label("Hello", Style).At(0, -300));
        if (replacesAnother)
            window.Active = false;
        popup.MoveXTo(300, 2);
        var slid = float.NaN;
        for (var waited = 0; ; waited++)
        {
            var repainted = Frame();
            if (repainted.Count > 0)
                break;
            Assert.True(DateTime.UtcNow < deadline, "The popup was never shown.");
            Assert.Equal(before, Shown(kept));
            // The slide made its first step in the frame that opened the popup, as it would have if shown there.
            if (waited == 0)
                slid = popup.X;
            Assert.Equal(slid, popup.X);
            var centre = Scene.Camera.WorldToScreen(Vector2.Zero);
            Assert.Same(replacesAnother ? null : window, Scene.Input.HitTest(centre));
        }
        Assert.True(slid is > 0 and < 10, $"slid {slid}");
        Assert.Equal(slid, popup.X);
        using var whole = Draw();
        Assert.Equal(Shown(whole), Shown(kept));
        Assert.Same(popup, Scene.Input.HitTest(Scene.Camera.WorldToScreen(Vector2.Zero)));
        Step();
        Assert.True(popup.X > slid);
    }

    // A drawing that must be whole, such as the first in a window, or a picture of the screen, waits for nothing.
    [Fact]
    public void APopupIsShownAtOnceInADrawingThatMustBeWhole()
    {
        Root.Add(new Node { OpensWhole = true }.Sized(400))
            .Add(new Image(new Sprite(new Vector2(400), canvas => canvas.Clear(SKColors.Red))));
        using var kept = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        Step();
        Assert.NotEmpty(Scene.Draw(kept.Canvas, Scale));
        using var pixels = kept.PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(Pixels.Width / 2, Pixels.Height / 2));
    }

    SKSurface Draw()
    {
        var surface = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        Scene.Draw(surface.Canvas, Scale);
        return surface;
    }

    static uint[] Shown(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<uint>().ToArray();
    }
}
