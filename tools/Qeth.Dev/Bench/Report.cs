namespace Qeth.Dev;

/// <summary>The benchmark's figures by key, told as they come.</summary>
sealed class Report(TextWriter output)
{
    public OrderedDictionary<string, double> Figures { get; } = [];

    public void Add(string key, double value, double target, string detail)
    {
        Figures[key] = Math.Round(value, 2);
        output.WriteLine($"{key, -22}{value, 8:0.00}  {(value <= target ? "within" : "MISSES")} {target, -4} {detail}");
    }

    public void Note(string line) => output.WriteLine("  " + line);
}

static class Samples
{
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);
}
