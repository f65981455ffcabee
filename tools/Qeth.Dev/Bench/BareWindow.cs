using Qeth.Desktop;
using SkiaSharp;

namespace Qeth.Dev;

/// <summary>A process that only opens the window: what the game's start is compared with.</summary>
static class BareWindow
{
    public const string Argument = "open-window";

    /// <summary>Prints a line once a blank frame is on the display.</summary>
    public static int Open()
    {
        using var window = new GameWindow(new SKSizeI(540, 960), Renderer.Cpu);
        window.Show(
            static (canvas, _, _) =>
            {
                canvas.Clear(SKColors.Black);
                return null;
            }
        );
        Console.WriteLine(DateTime.UtcNow.Ticks);
        return 0;
    }
}
