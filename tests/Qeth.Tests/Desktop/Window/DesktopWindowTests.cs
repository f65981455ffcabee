/*
 * Runs real programs on a virtual display with a window manager, drives them with key and window
 * commands, and judges them by window geometry, pixels and exit codes. The probe serves the tests
 * of full screen and of the renderers, while the game itself serves the test of the kept window.
 * Windows change some time after a command, so checks are polled until they hold. The renderer
 * test photographs the probe at three sizes per renderer and compares the pairs.
 */
using Qeth.Dev;
using SkiaSharp;
using static Qeth.Dev.RunningProgram;

namespace Qeth.Tests.Window;

/// <summary>The habits of a desktop game: full screen, a window that is kept, and the same picture on either renderer.</summary>
public sealed class DesktopWindowTests : IDisposable
{
    const int Red = 0xff0000;
    static readonly SKRectI Screen = SKRectI.Create(VirtualDisplay.Width, VirtualDisplay.Height);

    readonly VirtualDisplay display = new(hasWindowManager: true);

    public void Dispose() => display.Dispose();

    [Fact]
    public void F11_and_Alt_Enter_fill_the_screen_with_the_canvas_centred_and_give_the_window_back_its_size()
    {
        using var probe = Ours(display.Name, "Qeth.Dev", "input-probe", "--renderer", "cpu");
        probe.ReadLine();
        display.FindWindow();
        var windowed = display.Geometry();
        // The button has to be drawn before the key is sent, or the key could come before the
        // probe is ready.
        Eventually(() => display.PixelAt(windowed.Left + 270, windowed.Top + 130) == Red);

        display.Do("key F11");
        // The canvas grows with the height: the button's y of 130 in a 960-high window becomes 130
        // × 1000 / 960, about 135, and its x moves to the middle of the screen, 700.
        Eventually(() => display.Geometry() == Screen);
        // The canvas is as tall as the screen and centred on the evening sky; its button is where it would be.
        Eventually(() => display.PixelAt(700, 135) == Red);
        Assert.All(new[] { display.PixelAt(100, 500), display.PixelAt(1300, 900) }, sky => Assert.NotEqual(0, sky));

        display.Do("key alt+Return");
        Eventually(() => display.Geometry() == windowed);
        Eventually(() => display.PixelAt(windowed.Left + 270, windowed.Top + 130) == Red);

        display.CloseWindow();
        Assert.Equal(0, probe.WaitForExit().Code);
    }

    [Fact]
    public void The_window_comes_back_with_its_size_place_and_full_screen_and_a_size_named_for_a_run_wins()
    {
        using var data = new TempFolder();
        var kept = data.PathOf("window.json");
        var placed = SKRectI.Empty;
        using (var game = RunningProgram.Game(display.Name, "--data", data.Path))
        {
            display.FindWindow();
            display.Do("windowsize --sync WINDOW 600 900 windowmove --sync WINDOW 200 50");
            Eventually(() => display.Geometry().Size == new SKSizeI(600, 900));
            // The place is read back rather than taken from the command, so the next run is
            // compared with where the window really stood.
            placed = display.Geometry();
            // Closing in full screen means that both the mode and the windowed rectangle beneath
            // it have to be kept.
            display.Do("key F11");
            Eventually(() => display.Geometry() == Screen);
            display.CloseWindow();
            Assert.Equal(0, game.WaitForExit().Code);
        }

        using (var game = RunningProgram.Game(display.Name, "--data", data.Path))
        {
            display.FindWindow(staysPut: true);
            Eventually(() => display.Geometry() == Screen);
            display.Do("key F11");
            Eventually(() => display.Geometry() == placed);
            display.CloseWindow();
            Assert.Equal(0, game.WaitForExit().Code);
        }

        // Read after the second run has exited, since closing may write the file. The run with a
        // named size must then leave this text unchanged.
        var keptText = File.ReadAllText(kept);
        using (var game = RunningProgram.Game(display.Name, "--data", data.Path, "--window", "300x500"))
        {
            display.FindWindow(staysPut: true);
            Eventually(() => display.Geometry().Size == new SKSizeI(300, 500));
            display.CloseWindow();
            Assert.Equal(0, game.WaitForExit().Code);
        }
        Assert.Equal(keptText, File.ReadAllText(kept));

        // Kept from a larger display, and at a place that is on none of this one.
        File.WriteAllText(kept, """{"width":2800,"height":1600,"x":5000,"y":40}""");
        using (var game = RunningProgram.Game(display.Name, "--data", data.Path))
        {
            display.FindWindow(staysPut: true);
            var fitted = display.Geometry();
            Assert.True(Screen.Contains(fitted), $"{fitted} is not on the screen");
            // The shape has to survive the shrinking: 2800 by 1600 is 1.75, as 1400 by 800 would
            // be.
            Assert.Equal(2800f / 1600, (float)fitted.Width / fitted.Height, 0.01f);
        }
    }

    [Fact]
    public void OpenGL_draws_the_window_wide_window_and_full_screen_as_the_CPU_does()
    {
        var (cpu, gpu) = (Photograph("cpu", "CPU"), Photograph("gpu", "OpenGL"));
        var report = new List<string>();

        // The indexes follow the order in which Photograph returns its pictures.
        foreach (var (name, index) in new[] { ("windowed", 0), ("wide", 1), ("full screen", 2) })
        {
            var differences = PictureDifference.PixelsApart(gpu[index], cpu[index]);
            var mean = differences.Average();
            // The share of pixels that are far off. In the wide window of 640,000 pixels, the
            // limit of 0.001 lets 640 pass.
            var astray = differences.Count(difference => difference > Astray) / (double)differences.Length;
            if (mean > MostOnAverage || astray > MostAstray)
                report.Add($"{name}: {mean:0.000} levels apart on average, {astray:P3} of pixels more than {Astray}");
        }
        // Differences are gathered first, so that one failure names every size that is off.
        Assert.Empty(report);
    }

    // Antialiased edges and dithered gradients may differ by a few levels, of 255, and a few pixels by more; a shape that
    // is missing, misplaced or in the wrong colours moves both figures far past these.
    const int Astray = 24;
    const double MostOnAverage = 0.5;
    const double MostAstray = 0.001;

    /// <summary>The probe's window at its own size, in a wide window, and filling the screen.</summary>
    int[][] Photograph(string renderer, string drawnWith)
    {
        using var probe = Ours(display.Name, "Qeth.Dev", "input-probe", "--renderer", renderer);
        // Without this check, a run that fell back to the other renderer would compare a renderer
        // with itself.
        Assert.Contains(drawnWith, probe.ReadLine());
        display.FindWindow();
        // The pointer waits in the same far corner in both runs, away from the button.
        display.Do($"mousemove {VirtualDisplay.Width - 1} {VirtualDisplay.Height - 1}");
        var windowed = Settled(display.Geometry());
        display.Do("windowsize --sync WINDOW 1000 640");
        Eventually(() => display.Geometry().Size == new SKSizeI(1000, 640));
        var wide = Settled(display.Geometry());
        display.Do("key F11");
        Eventually(() => display.Geometry() == Screen);
        var full = Settled(Screen);
        display.CloseWindow();
        Assert.Equal(0, probe.WaitForExit().Code);
        return [windowed, wide, full];
    }

    int[] Settled(SKRectI area)
    {
        // An empty start equals no capture, so at least two captures, 300 ms apart, have to match.
        // The red button must be in them too, or a still but empty window would pass. The old
        // picture is compared before the tuple replaces it.
        int[] last = [];
        Eventually(() =>
        {
            Thread.Sleep(300);
            var now = display.Capture(area);
            (var isSettled, last) = (now.AsSpan().SequenceEqual(last) && now.Contains(Red), now);
            return isSettled;
        });
        return last;
    }
}
