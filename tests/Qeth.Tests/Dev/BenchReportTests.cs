/*
 * Feeds made-up rounds to Report and checks both the figures it keeps and the line it prints. Add
 * belongs to the current Round, which the caller moves on by hand once a round's figures are in.
 */
using Qeth.Dev;

namespace Qeth.Tests.Bench;

public class BenchReportTests
{
    // Rounds on a busy machine differ: the figure is the middle one, and its spread says by how much they differed.
    [Fact]
    public void EachKeyIsTheMedianOfItsRoundsFollowedByTheirSpread()
    {
        var told = new StringWriter();
        var report = new Report(told) { Rounds = 3 };
        // The first key sorts to 9, 12, 30, giving 12 and a spread of 30 - 9 = 21; it also exceeds
        // its limit of 10, hence MISSES in the printed line.
        foreach (var (open, match) in new[] { (12.0, 1.5), (9.0, 1.8), (30.0, 1.6) })
        {
            report.Add("worst_open_ratio", open, 10, "");
            report.Add("match_p50_ratio", match, 2, "");
            report.Round++;
        }
        report.Summarise();

        Assert.Equal(
            [
                new("worst_open_ratio", 12.0),
                new("worst_open_ratio_spread", 21.0),
                new("match_p50_ratio", 1.6),
                new("match_p50_ratio_spread", 0.3),
            ],
            report.Figures.ToList(),
            (a, b) => a.Key == b.Key && Math.Abs(a.Value - b.Value) < 1e-9
        );
        Assert.Contains("worst_open_ratio         12.00  MISSES 10   spread 21.00 (9.00 to 30.00)", told.ToString());
    }

    [Fact]
    public void ASingleRoundGivesNoSpread()
    {
        var report = new Report(TextWriter.Null);
        report.Add("start_ratio", 4.2, 5, "");
        Assert.Equal(["start_ratio"], report.Figures.Keys);
    }
}
