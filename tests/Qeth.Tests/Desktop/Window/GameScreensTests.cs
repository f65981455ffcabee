using Qeth.Dev;
using SkiaSharp;
using static Qeth.Dev.RunningProgram;

namespace Qeth.Tests.Window;

/// <summary>The game's own screens, drawn in a real window by either renderer, on a returning player's files.</summary>
public sealed class GameScreensTests : IDisposable
{
    const int Width = 540;
    const int Height = 960;
    static readonly SKRectI Window = SKRectI.Create(Width, Height);

    // Below this line the loading screen tells how far the start has got, which each run reaches at its own pace.
    const int LoadingProgressTop = 800;

    // Where the pointer waits, off the window, so that nothing is hovered and the pointer is in no picture.
    const string Away = "mousemove 1399 999";

    // In the order in which each run photographs them.
    static readonly string[] Screens = ["loading screen", "town", "calendar", "profile page"];

    readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public void OpenGL_draws_the_loading_screen_the_town_the_calendar_and_the_profile_page_as_the_CPU_does()
    {
        Assert.SkipWhen(
            Environment.GetEnvironmentVariable(GameRendererVariable) is { Length: > 0 },
            "It names both renderers itself, and has run in the pass that leaves the choice to the game."
        );
        using var prepared = new TempFolder();
        var clicks = Prepare(prepared.Path);
        var (cpu, gpu) = (
            Photograph("cpu", "CPU", prepared.Path, clicks),
            Photograph("gpu", "OpenGL", prepared.Path, clicks)
        );

        var report = new List<string>();
        for (var index = 0; index < Screens.Length; index++)
        {
            var apart = CellsApart(cpu[index], gpu[index], rows: index == 0 ? LoadingProgressTop : Height);
            var (mean, worst) = (apart.Average(), apart.Max());
            if (mean > MostOnAverage || worst > MostInACell)
                report.Add($"{Screens[index]}: cells {mean:0.000} levels apart on average, {worst:0.0} at most");
        }
        Assert.Empty(report);
    }

    // The town's count-downs tick between the two runs and its figures breathe: two CPU runs, or a picture of the
    // town and one a few seconds on, are up to 0.23 levels apart on average and 31 in a cell, where the renderers are
    // 0.1 and 8 apart. A picture a pixel to the side or lower is 1.3 or more apart on average and one in swapped or
    // darker colours 20 or more; without the coin of the top bar, 30 pixels a side, a cell is 170 apart. A missing
    // detail much smaller than a cell may go unseen.
    const int Cell = 20;
    const double MostOnAverage = 0.5;
    const double MostInACell = 48;

    static double[] CellsApart(int[] one, int[] other, int rows) =>
        PictureDifference.CellsApart(one, other, Width, rows, Cell);

    /// <summary>
    /// A returning player's files, and the clicks in the window that open the calendar, close it and open the profile
    /// page, found in a windowless game on the same files.
    /// </summary>
    static string[] Prepare(string folder)
    {
        using var player = Player.Boot(
            new()
            {
                Profile = Preset.MidGame,
                StartsAt = DateTimeOffset.UtcNow,
                DataFolder = folder,
            }
        );
        return [Click(player, "calendar"), Click(player, "UICalendarPopup/close"), Click(player, "page_Profile")];
    }

    /// <summary>Taps the node in the windowless game, and returns the command that clicks its place in the window.</summary>
    static string Click(Player player, string path)
    {
        player.Wait(1);
        var place = player.AimAt(player.WaitFor(path)) ?? throw new InvalidOperationException($"{path} is covered");
        player.Tap(path);
        return $"mousemove {(int)(Width + place.X) / 2} {(int)(Height - place.Y) / 2} click 1 {Away}";
    }

    /// <summary>The screens, each on a copy of the prepared files.</summary>
    // The loading screen shows for under a second, and a busy machine may look too late; the run is then made again.
    int[][] Photograph(string renderer, string drawnWith, string prepared, string[] clicks)
    {
        const int attempts = 3;
        for (var attempt = 1; ; attempt++)
            if (TryPhotograph(renderer, drawnWith, prepared, clicks) is { } screens)
                return screens;
            else if (attempt == attempts)
                Assert.Fail($"The loading screen went by unseen {attempts} times.");
    }

    int[][]? TryPhotograph(string renderer, string drawnWith, string prepared, string[] clicks)
    {
        using var data = new TempFolder();
        var log = data.PathOf("qeth.log");
        foreach (var file in Directory.EnumerateFiles(prepared, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(data.Path, Path.GetRelativePath(prepared, file));
            // The log of the windowless run is no part of what a player leaves.
            if (copy == log)
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        display.Do(Away);
        using var game = GameDrawnWith(renderer, display.Name, "--data", data.Path, "--window", $"{Width}x{Height}");
        display.FindWindow();

        // The loading screen comes in whole and stands still until it gives way to the town through a dark frame.
        int[] loading = [];
        var isMissed = false;
        Eventually(() =>
        {
            var now = display.Capture(Window);
            if (now.AsSpan().SequenceEqual(loading) && IsPicture(now))
                return true;
            isMissed = IsPicture(loading) && !IsPicture(now);
            loading = now;
            return isMissed;
        });
        Eventually(() => File.ReadAllText(log).Contains("Game was succesfully loaded"));
        Assert.Contains($", {drawnWith}", File.ReadAllLines(log).First(line => line.Contains("Window: ")));

        var town = Settled();
        // The town too may stand still for a moment as it starts, but it is 80 or more apart from the loading screen.
        if (isMissed || CellsApart(loading, town, LoadingProgressTop).Average() < 20)
            return null;
        display.Do(clicks[0]);
        var calendar = Settled();
        display.Do(clicks[1]);
        Thread.Sleep(1000);
        display.Do(clicks[2]);
        var profile = Settled();
        display.CloseWindow();
        Assert.Equal(0, game.WaitForExit().Code);
        return [loading, town, calendar, profile];
    }

    // A frame of flat colour and lettering has some hundreds of colours; the art has tens of thousands.
    static bool IsPicture(int[] pixels) => pixels.Distinct().Count() > 5000;

    /// <summary>The window once its tweens have ended, when it differs from a moment before by no more than its clock.</summary>
    int[] Settled()
    {
        Thread.Sleep(1000);
        var last = display.Capture(Window);
        Eventually(() =>
        {
            Thread.Sleep(300);
            var now = display.Capture(Window);
            var apart = CellsApart(last, now, Height);
            last = now;
            return apart.Average() <= MostOnAverage && apart.Max() <= MostInACell;
        });
        return last;
    }
}
