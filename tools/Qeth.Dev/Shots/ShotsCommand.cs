/*
 * Plays the game for the selected shots, saves a PNG of each and prints whatever went wrong. Run
 * turns the options into a list of shots, then hands them to Games.CountFailures, which uses Take
 * to play one shot and tell whether it came out clean. The exit code is 0 when no picture has
 * faults, 1 when some do and 2 when no shot matches the filters.
 */
using System.CommandLine;

namespace Qeth.Dev;

sealed class ShotsCommand : IDevCommand
{
    // In the order of LocalizationLanguage.
    static readonly string[] Languages = ["EN", "RU", "JP", "CN"];

    readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string> language = new("--language") { DefaultValueFactory = _ => Languages[0] };
    readonly Option<string[]> only = new("--only")
    {
        Description = "Only the pictures whose name, or whose set's name, holds one of these.",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };

    public Command Create()
    {
        // Keeps the index lookup in Take from returning -1.
        language.AcceptOnlyFromAmong(Languages);
        var command = new Command("shots", "Save a picture of every screen, page, popup and view.")
        {
            folder,
            language,
            only,
        };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var filters = given.GetValue(only) is { Length: > 0 } named ? named : [""];
        var shots = ShotSet.All(filters).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine("No picture goes by that name.");
            return 2;
        }

        var faulty = Games.CountFailures(shots, shot => Take(shot, given));
        Console.WriteLine($"{shots.Count} pictures in {given.GetValue(folder)}, {faulty} with faults");
        return faulty == 0 ? 0 : 1;
    }

    bool Take(Shot shot, ParseResult given)
    {
        // The picture is wanted most when something in it is wrong.
        List<string> faults = [];
        // Works on a copy, so the shot's own setup keeps its values. The language is the position
        // of its code in Languages: JP is at index 2 and becomes (LocalizationLanguage)2.
        var setup = shot.Setup! with
        {
            Name = shot.Name,
            OnFault = faults.Add,
            Language = (LocalizationLanguage)Array.IndexOf(Languages, given.GetValue(language)),
        };
        var failure = Games.Play(
            setup,
            player =>
            {
                player.FailsOnSnapBack = false;
                shot.Open(player);
                player.Wait(shot.SettleSeconds);
                player.SavePicture(Path.Combine(given.GetRequiredValue(folder), shot.Name + ".png"));
                faults.AddRange(player.TextFaults());
                player.Step();
            }
        );
        // OfType drops a null failure, and Distinct prints a fault that was reported repeatedly
        // only once.
        foreach (var fault in faults.Append(failure).OfType<string>().Distinct())
            Console.Error.WriteLine($"{shot.Name}: {fault}");
        return failure is null && faults.Count == 0;
    }
}
