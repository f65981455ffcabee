namespace Qeth.Dev;

/// <summary>Times dates played at full tilt, and counts what a board at rest allocates.</summary>
static class MatchBench
{
    const int RestingFrames = 600;

    static readonly int[] Girls = [1, 2, 3];

    public static void Run(Report report, Rig rig)
    {
        List<double> busy = [];
        var mostAllocated = 0.0;
        foreach (var girlId in Girls)
        {
            using var timer = new FrameTimer(rig.Scale);
            // A veteran's goal is high enough for the date to take all its moves.
            var veteran = Preset.MidGame.With(game => game.Player.Wins = 1500);
            using var player = rig.Boot(new() { Profile = veteran, Seed = girlId }, timer);
            MatchShots.StartDate(player, girlId, PowerUpType.Compliment | PowerUpType.RainbowGem);
            player.Wait(3);
            mostAllocated = Math.Max(mostAllocated, AllocatedAtRest(player, timer));

            timer.DrawsAll = true;
            timer.Frames.Clear();
            player.PlayTurns(well: true);
            busy.AddRange(timer.Frames);
        }
        var (median, slow) = (busy.Median(), busy.Percentile(99));
        report.Add("match_p50_ratio", median / rig.Floor, 2, $"{median:0.00} ms over {busy.Count} frames");
        report.Add("match_p99_ratio", slow / rig.Floor, 6, $"{slow:0.00} ms; the longest took {busy.Max():0.00}");
        report.Add("alloc_bytes_per_frame", mostAllocated, 256, $"the mean of {RestingFrames} frames");
    }

    static double AllocatedAtRest(Player player, FrameTimer timer) =>
        Enumerable
            .Range(0, RestingFrames)
            .Average(_ =>
            {
                player.Step();
                return timer.Allocated;
            });
}
