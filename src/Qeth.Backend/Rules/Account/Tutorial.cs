namespace Qeth.Backend.Rules;

static class Tutorial
{
    public static bool IsOver(Playthrough game) => game.Player.Lessons.Contains(TutorialType.FinishTutorial);

    public static void CompleteLesson(Playthrough game, ServerCompleteTutorialStepRequestData request)
    {
        var lesson = (TutorialType)request.tutorial_step_id;
        Refuse.Unless(Enum.IsDefined(lesson) && lesson != TutorialType.None, "Unknown tutorial step.");
        if (game.Player.Lessons.Add(lesson) && lesson == TutorialType.FinishTutorial)
        {
            // The report of an earlier lesson may have been lost, and the next start would go back to it.
            game.Player.Lessons.UnionWith(Enum.GetValues<TutorialType>().Where(LeadsToFinish));
            Energy.Fill(game);
            game.CatchUp();
        }
        KeepAffordable(game);
    }

    /// <summary>At a login: takes back each lesson whose date was left unfinished, as the next ones build on it.</summary>
    public static void Resume(Playthrough game)
    {
        if (IsOver(game))
            return;
        foreach (var (lesson, date) in game.Balance.TutorialDates)
        {
            if (game.Player.Girls.GetValueOrDefault(date.Girl) is not { } progress || progress.Dates >= date.Date)
                continue;
            game.Player.Lessons.Remove(lesson);
            progress.IsFirstDialogOver &= progress.Dates > 0;
        }
        KeepAffordable(game);
    }

    /// <summary>
    /// A lesson that is played again after a restart asks for its price again. Called only where the game reads the
    /// result at once, so that no number changes behind its back.
    /// </summary>
    public static void KeepAffordable(Playthrough game)
    {
        if (IsOver(game))
            return;
        Energy.Add(game, Math.Max(0, game.Balance.Energy.PerDate - game.Player.Energy.Value));
        var ahead = game.Balance.TutorialReserves.Where(reserve => !game.Player.Lessons.Contains(reserve.Key));
        foreach (var prize in ahead.SelectMany(reserve => reserve.Value))
            game.Give(prize with { Count = Math.Max(0, prize.Count - game.CountOf(prize)) });
    }

    static bool LeadsToFinish(TutorialType lesson) =>
        lesson is >= TutorialType.FirstMap and < TutorialType.FinishTutorial;
}
