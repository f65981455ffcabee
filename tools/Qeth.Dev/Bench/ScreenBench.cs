namespace Qeth.Dev;

/// <summary>Opens the subject of every picture of <c>./dev shots</c>, each in a fresh game that has drawn nothing of it.</summary>
static class ScreenBench
{
    const int Listed = 12;

    sealed record Timing(string Name, double LongestOpening, double Median);

    public static void Run(Report report, Rig rig, string filter)
    {
        var timings = ShotSet.All(filter).Select(shot => Time(shot, rig)).ToList();
        if (timings.Count == 0)
            throw new JourneyFailure("No screen goes by that name");
        Tell("worst_screen_ratio", 3, timing => timing.Median);
        Tell("worst_open_ratio", 25, timing => timing.LongestOpening);

        void Tell(string key, double target, Func<Timing, double> time)
        {
            var slowest = timings.OrderByDescending(time).ToList();
            var over = timings.Count(timing => time(timing) / rig.Floor > target);
            report.Add(key, time(slowest[0]) / rig.Floor, target, $"{over} of {timings.Count} screens are over");
            foreach (var timing in slowest.Take(Listed))
                report.Note($"{time(timing), 7:0.00} ms  {timing.Name}");
        }
    }

    static Timing Time(Shot shot, Rig rig)
    {
        using var timer = new FrameTimer(rig.Scale);
        using var player = rig.Boot(shot.Setup! with { OnFault = _ => { } }, timer);
        player.FailsOnSnapBack = false;

        timer.Frames.Clear();
        timer.CountsScript = true;
        try
        {
            shot.Open(player);
        }
        catch (JourneyFailure failure)
        {
            throw new JourneyFailure($"{shot.Name}: {failure.Message}");
        }
        player.Wait(shot.SettleSeconds);
        var longestOpening = timer.Frames.DefaultIfEmpty().Max();

        timer.Frames.Clear();
        (timer.CountsScript, timer.DrawsAll) = (false, true);
        player.Wait(0.5f);
        return new Timing(shot.Name, longestOpening, timer.Frames.Median());
    }
}
