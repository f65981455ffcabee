/*
 * Measures win rates in two rounds of games. The first plays whole campaigns and gathers their
 * dates, each with the saved game from just before it. The second resumes those saves under other
 * seeds and plays only that date again. Both rounds go through PlayAll, and a broken game in
 * either ends the command with exit code 1, as does a rate outside its intended range.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Qeth.Dev;

/// <summary>
/// One campaign has too few dates for a rate to mean much. So campaigns are played to find out what a player brings
/// to each date, and those dates are then played again and again on other boards.
/// </summary>
sealed class WinRatesCommand : IDevCommand
{
    readonly Option<int> campaigns = new("--campaigns")
    {
        Description = "How many campaigns to take the dates from.",
        DefaultValueFactory = _ => 4,
    };
    readonly Option<int> matches = new("--matches")
    {
        Description = "How many matches to play for each kind of date.",
        DefaultValueFactory = _ => 100,
    };
    readonly Option<int[]> zones = new("--zone")
    {
        Description = "Only the ordinary dates of these zones.",
        AllowMultipleArgumentsPerToken = true,
    };

    public Command Create()
    {
        var command = new Command("win-rates", "Measure how often the longest chain wins each kind of date.")
        {
            campaigns,
            matches,
            zones,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var chosen = given.GetValue(zones) ?? [];
        // Without zones given, every kind passes. With them, super dates and dates with visitors
        // are left out, since only an ordinary date with a zone fits the pattern.
        bool IsChosen(DateKind kind) =>
            chosen.Length == 0 || (kind is ({ } zone, IsSuperDate: false) && chosen.Contains((int)zone));

        var seeds = Enumerable.Range(1, given.GetValue(campaigns));
        if (PlayAll(seeds.Select(Campaign)) is not { } dates)
            return 1;
        var sample = dates
            .Where(date => IsChosen(date.Kind))
            .GroupBy(date => date.Kind)
            .SelectMany(kind => Spread([.. kind], given.GetValue(matches)));
        if (PlayAll(sample.Select(Rematch)) is not { } results)
            return 1;

        var rates = WinRate.Of(results).ToList();
        foreach (var rate in rates)
            Console.WriteLine(rate.IsAsIntended ? $"{rate}" : $"{rate}  <- not as intended");
        return rates.TrueForAll(rate => rate.IsAsIntended) ? 0 : 1;
    }

    static Outing Campaign(int seed) =>
        new(new CampaignJourney().Setup with { Seed = seed }, CampaignJourney.PlayThrough);

    /// <summary>
    /// The index is the position in the whole sample, so a date that is drawn several times gets a
    /// different seed each time.
    /// </summary>
    static Outing Rematch(PlayedDate date, int index) =>
        new(date.Before.Resume(seed: index), player => new Campaigner(player).PlayAgain(date));

    /// <summary>
    /// Picks evenly across the list, repeating dates when there are too few: 3 dates for 7 matches
    /// give the indices 0, 0, 0, 1, 1, 2, 2. With more dates than matches, some are passed over.
    /// </summary>
    static IEnumerable<PlayedDate> Spread(List<PlayedDate> dates, int count) =>
        Enumerable.Range(0, count).Select(index => dates[index * dates.Count / count]);

    /// <summary>The dates of all the games, in the games' order. Null if one of them broke.</summary>
    static List<PlayedDate>? PlayAll(IEnumerable<Outing> outings)
    {
        // Keyed by the place in the input, so the order in which games finish does not change the
        // result.
        var diaries = new ConcurrentDictionary<int, Diary>();
        var broken = Games.CountFailures(
            [.. outings.Index()],
            job =>
            {
                // The diary is stored only when Play returns, so a game that throws leaves no
                // entry.
                var failure = Games.Play(job.Item.Setup, player => diaries[job.Index] = job.Item.Play(player));
                if (failure is not null)
                    Console.Error.WriteLine($"FAIL  seed {job.Item.Setup.Seed}: {failure}");
                return failure is null;
            }
        );
        return broken > 0 ? null : [.. diaries.OrderBy(diary => diary.Key).SelectMany(diary => diary.Value.Dates)];
    }

    sealed record Outing(PlayerSetup Setup, Func<Player, Diary> Play);
}
