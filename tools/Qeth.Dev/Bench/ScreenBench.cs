/*
 * Times each shot twice in its own game: the longest frame while it opens and settles, then the
 * median of full redraws once it is there. Rig.Beside supplies the floor around each shot, and
 * both times are judged as ratios to it. Run reports the worst screen for each kind of time and
 * lists the slowest below it.
 */
namespace Qeth.Dev;

/// <summary>Opens the subject of every picture of <c>./dev shots</c>, each in a fresh game that has drawn nothing of it.</summary>
static class ScreenBench
{
    const int Listed = 12;

    sealed record Timing(string Name, double LongestOpening, FrameParts Longest, double Median, double Floor);

    public static void Run(Report report, Rig rig, string filter)
    {
        // ToList plays every shot here, once; left lazy, each later pass over the timings would
        // play them again.
        var timings = ShotSet
            .All(filter)
            .Select(shot =>
            {
                var (timing, floor) = rig.Beside(() => Time(shot, rig));
                // Time leaves the floor at 0, because it is known only after the part has run.
                return timing with { Floor = floor };
            })
            .ToList();
        if (timings.Count == 0)
            throw new JourneyFailure("No screen goes by that name");
        Tell("worst_screen_ratio", 3, timing => timing.Median, _ => "");
        // Within a frame at 60 Hz on a machine of the kind this is measured on.
        Tell(
            "worst_open_ratio",
            rig.Scale < 1 ? 25 : 10,
            timing => timing.LongestOpening,
            timing => $": {timing.Longest}"
        );

        void Tell(string key, double target, Func<Timing, double> time, Func<Timing, string> parts)
        {
            // Ranked by ratio, not by milliseconds: 12 ms over a floor of 4 is 3, and ranks below
            // 10 ms over 2.
            double Ratio(Timing timing) => time(timing) / timing.Floor;
            var slowest = timings.OrderByDescending(Ratio).ToList();
            var over = timings.Count(timing => Ratio(timing) > target);
            report.Add(key, Ratio(slowest[0]), target, $"{over} of {timings.Count} screens are over");
            foreach (var timing in slowest.Take(Listed))
                report.Note(
                    $"{Ratio(timing), 6:0.0}  {time(timing), 7:0.00} ms over {timing.Floor:0.00}  {timing.Name}{parts(timing)}"
                );
        }
    }

    static Timing Time(Shot shot, Rig rig)
    {
        using var timer = new FrameTimer(rig.Scale);
        using var player = rig.Boot(shot.Setup! with { OnFault = _ => { } }, timer);
        player.FailsOnSnapBack = false;

        timer.Clear();
        // Setting this also restarts the script's clock, so the boot is not charged to the first
        // frame.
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
        // Max throws on an empty list, so an opening without frames is marked -1 and counts as 0
        // ms.
        var longest = timer.Frames.Count == 0 ? -1 : timer.Frames.IndexOf(timer.Frames.Max());
        var (longestOpening, parts) = longest < 0 ? (0, default) : (timer.Frames[longest], timer.Parts[longest]);

        // The longest frame and its parts have to be read before this empties both lists.
        timer.Clear();
        (timer.CountsScript, timer.DrawsAll) = (false, true);
        player.Wait(0.5f);
        return new Timing(shot.Name, longestOpening, parts, timer.Frames.Median(), 0);
    }
}
