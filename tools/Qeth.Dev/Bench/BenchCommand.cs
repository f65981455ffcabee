/*
 * Adds the bench command, which times the parts of the game and reports their figures. Run opens
 * one Rig, notes the floor and then repeats the wanted parts for each round, gathering everything
 * in one Report that is summarised at the end. With --json the report's text is discarded, and the
 * figures are printed as a single object after the last round.
 */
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
    /// <summary>
    /// Nullable, so that Run can tell a missing option from a given one: the default depends on
    /// --json.
    /// </summary>
    readonly Option<int?> rounds = new("--rounds")
    {
        Description =
            "Times each part this many times, and gives each figure's median and spread: 3 with --json, else 1.",
    };
    readonly Option<float> scale = new("--scale")
    {
        Description = "Pixels to a canvas unit for the floor, the match and the screens; 1 is a maximised window.",
        DefaultValueFactory = _ => 0.5f,
    };

    public Command Create()
    {
        // These names must match the ones that Run passes to Wanted, or a part could not be
        // chosen.
        only.AcceptOnlyFromAmong("screens", "match", "process");
        var command = new Command("bench", "Measure frames, the start, idling and memory.")
        {
            json,
            only,
            screen,
            scale,
            rounds,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var asJson = given.GetValue(json);
        // Zero or negative rounds are raised to 1, so there is at least one pass.
        var report = new Report(asJson ? TextWriter.Null : Console.Out)
        {
            Rounds = Math.Max(1, given.GetValue(rounds) ?? (asJson ? 3 : 1)),
        };
        // Without --only the pattern fails to match and every part is wanted; otherwise only the
        // listed ones are.
        bool Wanted(string part) => given.GetValue(only) is not { Length: > 0 } parts || parts.Contains(part);
        try
        {
            using var rig = new Rig(given.GetValue(scale));
            report.Note(
                $"floor: {Floor.Measure(rig.Scale):0.00} ms a frame ({Floor.Measure(rig.Scale, betweenPixels: true):0.00} with gems between pixels, which no ratio uses)"
            );
            // The counter lives in the report, so that the parts, which are handed the report, run
            // under the current round.
            for (; report.Round <= report.Rounds; report.Round++)
            {
                // The screens come first, while none of their code has run yet.
                if (Wanted("screens"))
                    ScreenBench.Run(report, rig, given.GetRequiredValue(screen));
                if (Wanted("match"))
                    MatchBench.Run(report, rig);
                if (Wanted("process"))
                    ProcessBench.Run(report);
            }
            report.Summarise();
            NoteUnsteadyFloor(report, rig);
        }
        catch (Exception error) when (error is JourneyFailure or TimeoutException)
        {
            // Breaking off returns before the JSON is printed, so whoever reads the output gets no
            // partial figures.
            Console.Error.WriteLine($"The benchmark broke off: {error.Message}");
            return 1;
        }
        if (asJson)
            Console.WriteLine(
                JsonSerializer.Serialize(report.Figures, FiguresJson.Default.OrderedDictionaryStringDouble)
            );
        return 0;
    }

    // Each ratio is over the floor timed next to its part. On a machine that shares its cores, the floor alone can
    // differ nearly two to one from one second to the next, so the run says how far it wandered.
    static void NoteUnsteadyFloor(Report report, Rig rig)
    {
        const double Steady = 0.15;
        // With no floors timed beside the parts there is nothing to compare, and Min would throw
        // on the empty list.
        if (rig.Floors.Count == 0)
            return;
        var (lowest, highest) = (rig.Floors.Min(), rig.Floors.Max());
        report.Note(
            $"the floor was timed {rig.Floors.Count} times beside the parts, from {lowest:0.00} to {highest:0.00} ms, median {rig.Floors.Median():0.00}"
        );
        // The spread is judged against the lowest time: from 2.00 to 2.40 ms is 0.40, above the
        // allowed 0.30, and adds the warning, while 2.00 to 2.20 does not.
        if (highest - lowest > Steady * lowest)
            report.Note("this machine was not quiet: each ratio is over the floor of its own moments, but rough");
    }
}

[JsonSerializable(typeof(OrderedDictionary<string, double>))]
partial class FiguresJson : JsonSerializerContext;
