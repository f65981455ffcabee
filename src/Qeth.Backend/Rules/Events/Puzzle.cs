namespace Qeth.Backend.Rules;

/// <summary>The puzzle event: each of its days is a race for berries against made-up rivals.</summary>
static class Puzzle
{
    // Rivals start the day on this share of their final score, so that no place is to be had for nothing.
    const double HeadStart = 0.35;

    public static void Renew(Playthrough game)
    {
        bool isOn = game.EndOfRun(game.Design.Events.Puzzle.When) is not null;
        var today = Run.Renewed(game.Player.Puzzle, isOn ? game.EndOfToday() : null);
        if (game.Player.Puzzle is { } past && past != today)
            AwardChest(game, past);
        game.Player.Puzzle = today;
    }

    /// <summary>Everyone takes part without asking, so this only says whether the event is on.</summary>
    public static void Join(Playthrough game) => Refuse.IfUnknown(game.Player.Puzzle, "event");

    public static void Score(Playthrough game, int berries) => game.Player.Puzzle?.Berries += berries;

    /// <summary>The same names and paces whenever the same day is asked about.</summary>
    public static List<SRIProfilePuzzleEventBot> Rivals(Playthrough game, PuzzleDay day)
    {
        var field = game.Design.Events.Puzzle.Rivals;
        var random = new Random((day.EndsAt - game.Player.StartedAt).Days);
        string[] names = [.. field.Adjectives.SelectMany(_ => field.Nouns, (adjective, noun) => adjective + noun)];
        random.Shuffle(names);
        double dayGone = Math.Clamp(1 - (day.EndsAt - game.Now).TotalDays, 0, 1);

        return
        [
            .. names.Select((name, rank) => new SRIProfilePuzzleEventBot { nickname = name, score = ScoreOf(rank) }),
        ];

        int ScoreOf(int rank)
        {
            double share = HeadStart + (1 - HeadStart) * Math.Pow(dayGone, 0.5 + random.NextDouble());
            return (int)Math.Ceiling(field.TopScore * Math.Pow(field.Falloff, rank) * share);
        }
    }

    static void AwardChest(Playthrough game, PuzzleDay day)
    {
        int place = 1 + Rivals(game, day).Count(rival => rival.score > day.Berries);
        if (game.Design.Events.Puzzle.Leagues.FirstOrDefault(league => place <= league.LastPlace) is { } reached)
            Chests.Award(game, reached.Chest, reached.Prizes);
    }
}
