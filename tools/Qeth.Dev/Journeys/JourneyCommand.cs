/*
 * Offers the journeys on the command line and plays the chosen ones. Create builds the command
 * with its options, and Run is called with the parsed line. Run finds the journeys by name,
 * settles which to play and hands Play to Games.CountFailures, whose count decides the exit code.
 * Play lays the options over the journey's own setup and reports the result in one line.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Qeth.Dev;

sealed class JourneyCommand : IDevCommand
{
    readonly Argument<string[]> names = new("NAME") { Description = "The journeys to play." };
    readonly Option<bool> all = new("--all") { Description = "Play every journey, side by side." };
    readonly Option<bool> list = new("--list") { Description = "Name the journeys." };
    readonly Option<int?> seed = new("--seed") { Description = "Seeds the game and its backend." };
    readonly Option<string> shots = new("--shots")
    {
        Description = "Save the journey's pictures here.",
        HelpName = "DIR",
    };
    readonly Option<string> contentHost = new("--content-host")
    {
        Description = "Play against this host in place of a backend of the journey's own.",
        HelpName = "URL",
    };
    readonly Option<bool> log = new("--log") { Description = "Print the game's log as it is written." };

    public Command Create()
    {
        var command = new Command("journey", "Play the game without a window, by pointer and keys alone.")
        {
            names,
            all,
            list,
            seed,
            shots,
            contentHost,
            log,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// Returns 0 when the journeys are listed or all finish, 1 when one breaks, and 2 when no name
    /// or an unknown one is given.
    /// </summary>
    int Run(ParseResult given)
    {
        // ToDictionary throws on a repeated key, so two journeys must not come out with the same
        // name.
        var known = Discovery.All<Journey>().ToDictionary(journey => journey.Name);
        if (given.GetValue(list))
        {
            Console.WriteLine(string.Join('\n', known.Keys));
            return 0;
        }
        // --all wins over names given beside it.
        var chosen = given.GetValue(all) ? [.. known.Keys] : given.GetValue(names) ?? [];
        if (chosen.Length == 0 || !chosen.All(known.ContainsKey))
        {
            Console.Error.WriteLine($"Name a journey: {string.Join(", ", known.Keys)}");
            return 2;
        }

        var broken = Games.CountFailures(chosen, name => Play(known[name], given));
        if (chosen.Length > 1 || given.GetValue(all))
            Console.WriteLine($"Journeys: {chosen.Length - broken} finished, {broken} broke");
        return broken == 0 ? 0 : 1;
    }

    bool Play(Journey journey, ParseResult given)
    {
        var watch = Stopwatch.StartNew();
        // The seed falls back on the journey's own, but the folder and the host are overwritten
        // even when their options are left out.
        var setup = journey.Setup with
        {
            Name = journey.Name,
            Seed = given.GetValue(seed) ?? journey.Setup.Seed,
            ShotFolder = given.GetValue(shots),
            ContentHost = given.GetValue(contentHost),
            EchoesLog = given.GetValue(log),
        };
        var played = TimeSpan.Zero;
        var failure = Games.Play(
            setup,
            player =>
            {
                journey.Play(player);
                player.ExpectNoSnapBack();
                // Set last, so it holds a value just for a journey that finished, whose line alone
                // prints it.
                played = player.TimePlayed;
            }
        );
        if (failure is null)
            Console.WriteLine(
                $"ok    {journey.Name}: {played.TotalSeconds:0} s of play in {watch.Elapsed.TotalSeconds:0.0} s"
            );
        else
            Console.Error.WriteLine($"FAIL  {journey.Name} (seed {setup.Seed}): {failure}");
        return failure is null;
    }
}
