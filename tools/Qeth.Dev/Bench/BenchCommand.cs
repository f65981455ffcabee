using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qeth.Dev;

/// <summary>Measures speed and memory. docs/architecture.md says what each figure covers.</summary>
sealed class BenchCommand : IDevCommand
{
    readonly Option<bool> json = new("--json") { Description = "Print only the figures, as one JSON object." };
    readonly Option<string[]> only = new("--only")
    {
        Description = "Only these parts.",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<string> screen = new("--screen")
    {
        Description = "Of the screens, only those whose name holds this.",
        DefaultValueFactory = _ => "",
    };
    readonly Option<float> scale = new("--scale")
    {
        Description = "Pixels to a canvas unit for the floor, the match and the screens; 1 is a maximised window.",
        DefaultValueFactory = _ => 0.5f,
    };

    public Command Create()
    {
        only.AcceptOnlyFromAmong("screens", "match", "process");
        var command = new Command("bench", "Measure frames, the start, idling and memory.")
        {
            json,
            only,
            screen,
            scale,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var report = new Report(given.GetValue(json) ? TextWriter.Null : Console.Out);
        bool Wanted(string part) => given.GetValue(only) is not { Length: > 0 } parts || parts.Contains(part);
        try
        {
            using var rig = new Rig(given.GetValue(scale));
            report.Note(
                $"floor: {rig.Floor:0.00} ms a frame ({Floor.Measure(rig.Scale, betweenPixels: true):0.00} with gems between pixels, which no ratio uses)"
            );
            // The screens come first, while none of their code has run yet.
            if (Wanted("screens"))
                ScreenBench.Run(report, rig, given.GetRequiredValue(screen));
            if (Wanted("match"))
                MatchBench.Run(report, rig);
            if (Wanted("process"))
                ProcessBench.Run(report);
            NoteUnsteadyFloor(report, rig);
        }
        catch (Exception error) when (error is JourneyFailure or TimeoutException)
        {
            Console.Error.WriteLine($"The benchmark broke off: {error.Message}");
            return 1;
        }
        if (given.GetValue(json))
            Console.WriteLine(
                JsonSerializer.Serialize(report.Figures, FiguresJson.Default.OrderedDictionaryStringDouble)
            );
        return 0;
    }

    // Every ratio is over the floor timed at the start. On a machine that shares its cores, the floor alone can differ
    // nearly two to one from one second to the next, and the ratios with it, so the run says when it did.
    static void NoteUnsteadyFloor(Report report, Rig rig)
    {
        const double Steady = 0.15;
        var again = Floor.Measure(rig.Scale);
        if (Math.Abs(again - rig.Floor) > Steady * rig.Floor)
            report.Note(
                $"the floor moved from {rig.Floor:0.00} to {again:0.00} ms during the run: this machine is not quiet, and the ratios are only rough"
            );
    }
}

[JsonSerializable(typeof(OrderedDictionary<string, double>))]
partial class FiguresJson : JsonSerializerContext;
