namespace Qeth.Dev;

/// <summary>The benchmark's figures by key, told as they come, and over every round at the end.</summary>
sealed class Report(TextWriter output)
{
    readonly OrderedDictionary<string, (List<double> Values, double Target)> keys = [];

    /// <summary>Counted from 1; told with each figure once there is more than one.</summary>
    public int Round { get; set; } = 1;

    public int Rounds { get; init; } = 1;

    /// <summary>Each key's median over the rounds, and after it, where there were several, its spread.</summary>
    public OrderedDictionary<string, double> Figures
    {
        get
        {
            OrderedDictionary<string, double> figures = [];
            foreach (var (key, (values, _)) in keys)
            {
                figures[key] = Math.Round(values.Median(), 2);
                if (values.Count > 1)
                    figures[key + "_spread"] = Math.Round(values.Max() - values.Min(), 2);
            }
            return figures;
        }
    }

    public void Add(string key, double value, double target, string detail)
    {
        if (!keys.TryGetValue(key, out var entry))
            keys[key] = entry = ([], target);
        entry.Values.Add(value);
        var round = Rounds > 1 ? $"[{Round}] " : "";
        output.WriteLine($"{round}{key, -22}{value, 8:0.00}  {Verdict(value, target)} {target, -4} {detail}");
    }

    public void Note(string line) => output.WriteLine("  " + line);

    /// <summary>Tells each key's median and spread over the rounds.</summary>
    public void Summarise()
    {
        if (Rounds < 2)
            return;
        output.WriteLine($"over {Rounds} rounds, the median and the spread from the lowest to the highest:");
        foreach (var (key, (values, target)) in keys)
            output.WriteLine(
                $"{key, -22}{values.Median(), 8:0.00}  {Verdict(values.Median(), target)} {target, -4} spread {values.Max() - values.Min():0.00} ({values.Min():0.00} to {values.Max():0.00})"
            );
    }

    static string Verdict(double value, double target) => value <= target ? "within" : "MISSES";
}

static class Samples
{
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);
}
