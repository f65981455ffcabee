/*
 * Plays one date with each of three girls, and divides every frame's time by the floor measured
 * around that date. Play boots a fresh game, measures allocation while the board rests, and only
 * then times the turns with the whole canvas drawn in each frame. Run pools the ratios of the
 * three dates for its percentiles.
 */
namespace Qeth.Dev;

/// <summary>Times dates played at full tilt, and counts what a board at rest allocates.</summary>
static class MatchBench
{
    const int RestingFrames = 600;

    static readonly int[] Girls = [1, 2, 3];

    public static void Run(Report report, Rig rig)
    {
        List<double> ratios = [],
            busy = [];
        var mostAllocated = 0.0;
        foreach (var girlId in Girls)
        {
            var ((frames, allocated), floor) = rig.Beside(() => Play(rig, girlId));
            // The figure reported is that of the worst girl, not a mean over the three.
            mostAllocated = Math.Max(mostAllocated, allocated);
            busy.AddRange(frames);
            // Divided before pooling, since each date has its own floor: 6 ms over a floor of 2 ms
            // counts as 3.
            ratios.AddRange(frames.Select(frame => frame / floor));
        }
        var (median, slow) = (busy.Median(), busy.Percentile(99));
        report.Add("match_p50_ratio", ratios.Median(), 2, $"{median:0.00} ms over {busy.Count} frames");
        report.Add("match_p99_ratio", ratios.Percentile(99), 6, $"{slow:0.00} ms; the longest took {busy.Max():0.00}");
        report.Add("alloc_bytes_per_frame", mostAllocated, 256, $"the mean of {RestingFrames} frames");
    }

    static (List<double> Frames, double Allocated) Play(Rig rig, int girlId)
    {
        using var timer = new FrameTimer(rig.Scale);
        // A veteran's goal is high enough for the date to take all its moves.
        var veteran = Preset.MidGame.With(game => game.Player.Wins = 1500);
        using var player = rig.Boot(new() { Profile = veteran, Seed = girlId }, timer);
        MatchShots.StartDate(player, girlId, PowerUpType.Compliment | PowerUpType.RainbowGem);
        player.Wait(3);
        // Must come before DrawsAll is set, or full redraws would count as the board's allocations
        // at rest.
        var allocated = AllocatedAtRest(player, timer);

        timer.DrawsAll = true;
        // Drops the frames of the boot, the start and the rest, so that those returned are from
        // the turns.
        timer.Clear();
        player.PlayTurns(well: true);
        return ([.. timer.Frames], allocated);
    }

    static double AllocatedAtRest(Player player, FrameTimer timer) =>
        Enumerable
            .Range(0, RestingFrames)
            .Average(_ =>
            {
                // The timer keeps the bytes of the last frame alone, so they are read after every
                // step.
                player.Step();
                return timer.Allocated;
            });
}
