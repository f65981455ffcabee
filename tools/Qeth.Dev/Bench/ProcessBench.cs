/*
 * Starts an Xvfb display, fills a data folder with a mid-game profile and its pictures, and then
 * measures processes launched on that display. The data must be saved first, because the start and
 * idling measurements run the game on it. Idling also returns the memory used on the map, which
 * MeasureMemory weighs against the sizes printed by the long evening. The display is terminated
 * last, even when a measurement throws.
 */
using System.Diagnostics;
using System.Globalization;
using Qeth.Desktop;

namespace Qeth.Dev;

/// <summary>Measures real processes from outside, on an X server of their own.</summary>
static class ProcessBench
{
    const int Starts = 9;
    /// <summary>
    /// Growth is counted from the fifth date, so memory taken up by the first few is left out.
    /// </summary>
    const int SettledAfterDates = 5;
    /// <summary>
    /// A double, so that dividing byte counts by it keeps the fraction.
    /// </summary>
    const double Megabyte = 1 << 20;

    static readonly TimeSpan IdleSpan = TimeSpan.FromSeconds(10);

    public static void Run(Report report)
    {
        using var screen = new RunningProgram(
            null,
            "Xvfb",
            "-displayfd 1 -screen 0 1400x1000x24 -nolisten tcp -noreset".Split(' ')
        );
        // With -displayfd 1 the server picks a free display and writes its number to standard
        // output once it is ready, so this read also waits for it. A line of 3 becomes :3.
        var display = ":" + screen.ReadLine();
        using var data = new TempFolder();
        try
        {
            SaveMidGame(data);
            MeasureStart(report, display, data);
            var memoryOnMap = MeasureIdling(report, display, data);
            MeasureMemory(report, display, memoryOnMap);
        }
        finally
        {
            screen.Terminate();
        }
    }

    static void SaveMidGame(TempFolder data)
    {
        var setup = new PlayerSetup
        {
            Profile = Preset.MidGame,
            StartsAt = DateTimeOffset.Now,
            DataFolder = data.Path,
        };
        Rig.FillPictureCache(setup with { PictureCache = data.PathOf("pictures") });
    }

    static void MeasureStart(Report report, string display, TempFolder data)
    {
        List<double> windows = [],
            games = [];
        // The first of each only warms the caches.
        for (var run = 0; run <= Starts; run++)
        {
            // Subtracting DateTimes ignores their kind, so this must be UTC to match the ticks
            // that the bare window prints.
            var launched = DateTime.UtcNow;
            using (var bare = RunningProgram.Ours(display, "Qeth.Dev", BareWindow.Argument))
            {
                windows.Add((new DateTime(long.Parse(bare.ReadLine())) - launched).TotalMilliseconds);
                bare.WaitForExit();
            }
            using var game = StartGame(display, data, out var took);
            games.Add(took.TotalMilliseconds);
            game.Terminate();
        }
        // Ten runs were made; without the first, each median is over nine.
        var (window, map) = (windows[1..].Median(), games[1..].Median());
        report.Add("start_ratio", map / window, 5, $"{map:0} ms to the map, {window:0} ms to a bare window");
    }

    static long MeasureIdling(Report report, string display, TempFolder data)
    {
        using var game = StartGame(display, data, out _);
        // Five seconds for the work of starting to die down before the first reading.
        Thread.Sleep(IdleSpan / 2);
        // The share is taken over the time really elapsed, not the nominal ten seconds: 0.5 s of
        // processor time in 10 s gives 5.
        var (before, watch) = (game.ReadUsage(), Stopwatch.StartNew());
        Thread.Sleep(IdleSpan);
        var after = game.ReadUsage();
        report.Add(
            "idle_cpu_percent",
            100 * (after.Processor - before.Processor) / watch.Elapsed,
            5,
            "on the map, with music"
        );
        game.Terminate();
        return after.Memory;
    }

    static void MeasureMemory(Report report, string display, long onMap)
    {
        // Sized as the native game is, which compiles nothing while it plays.
        using var evening = RunningProgram.OursCompiledOnce(display, "Qeth.Dev", LongEveningCommand.Name);
        // Each read blocks until the evening has finished another date, so this list takes as long
        // as the play itself.
        var sizes = Enumerable
            .Range(0, LongEveningCommand.Dates)
            .Select(_ => long.Parse(evening.ReadLine()) / Megabyte)
            .ToList();
        var (early, last) = (sizes[SettledAfterDates - 1], sizes[^1]);
        // The peak of both programs, so a game that is larger on the map than during the dates
        // still counts.
        report.Add(
            "rss_mb",
            Math.Max(onMap / Megabyte, sizes.Max()),
            350,
            $"{onMap / Megabyte:0} MB on the map after a start"
        );
        report.Add(
            "rss_growth_mb",
            last - early,
            20,
            $"{early:0} MB after date {SettledAfterDates}, {last:0} MB after date {sizes.Count}"
        );
        evening.WaitForExit();
    }

    /// <summary>
    /// Launches the game and polls its log until the note of the first screen appears. The time
    /// comes from the note's own stamp, so the 100 ms between polls do not blur it.
    /// </summary>
    static RunningProgram StartGame(string display, TempFolder data, out TimeSpan took)
    {
        var log = data.PathOf("qeth.log");
        // A note left by an earlier run would otherwise be taken for this one's.
        File.Delete(log);
        var launched = DateTime.Now;
        var game = RunningProgram.Game(display, "--data", data.Path, "--window", "540x960", "--renderer", "cpu");
        for (; DateTime.Now - launched < RunningProgram.Patience; Thread.Sleep(100))
        {
            if (
                File.Exists(log)
                && File.ReadLines(log).FirstOrDefault(line => line.EndsWith(Launcher.FirstScreenNote)) is { } note
            )
            {
                took = DateTime.Parse(note[..LogFile.TimeFormat.Length], CultureInfo.InvariantCulture) - launched;
                return game;
            }
        }
        // The caller gets no process to dispose when this throws, so it is ended here.
        game.Dispose();
        throw new TimeoutException("The game did not reach the map.");
    }
}
