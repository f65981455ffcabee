namespace Qeth.Dev;

/// <summary>
/// A sensible player who pays nothing and drops in twice a day: collects what is waiting, spends it, dates until the
/// energy is gone, and leaves. On the board they always take the longest chain and never buy moves.
/// </summary>
sealed partial class Campaigner(Player player)
{
    // Any more, and some step is being repeated to no effect.
    const int MostStepsAtASitting = 150;
    static readonly TimeSpan TimeAway = TimeSpan.FromHours(12);

    int stepsAtThisSitting;

    public Diary Diary { get; } = new(player);

    static StaticData Store => StaticData.Data;

    public void Reach(IEnumerable<Milestone> milestones)
    {
        List<Milestone> ahead = [.. milestones];
        while (true)
        {
            ReturnToMap();
            ahead.RemoveAll(Diary.NoteIfReached);
            if (ahead.Count == 0)
                return;
            if (ahead.FindAll(milestone => Diary.Days >= milestone.WithinDays) is [_, ..] overdue)
                throw new JourneyFailure(
                    $"Overdue: {string.Join(", ", overdue.Select(milestone => milestone.Name))}\n{Diary}"
                );
            TakeNextStep();
        }
    }

    /// <summary>In a game that was resumed from just before that date.</summary>
    public Diary PlayAgain(PlayedDate date)
    {
        ReturnToMap();
        var girl = Store.FindGirl(date.GirlId)!;
        AskOut(new(girl, date.Kind.IsSuperDate ? girl.NextSuperDate : null));
        ReturnToMap(stopsEarly: () => Diary.Dates.Count > 0);
        return Diary;
    }

    void TakeNextStep()
    {
        player.Expect(++stepsAtThisSitting < MostStepsAtASitting, "a sitting to come to an end");
        if (CollectSomething() || JoinAnEvent() || BuySomething() || OpenNextZone() || GoOnDate())
            return;
        player.MoveClock(TimeAway);
        stepsAtThisSitting = 0;
    }

    bool OpenNextZone()
    {
        if (Progress.NextZone is not { } zone || !zone.CheckZoneConditions())
            return false;
        player.Tap($"zone_{(int)zone.ZoneInfo.Id}");
        player.WaitFor<UIVisitGirlPopup>();
        return true;
    }

    bool GoOnDate()
    {
        if (!Maindata.Current.HasEnergyForDate || DatePlanner.Next() is not { } plan)
            return false;
        AskOut(plan);
        return true;
    }

    void AskOut(DatePlan plan)
    {
        var (girl, superDate) = plan;
        Visit(girl);
        // A first meeting leads into its date by itself.
        if (!girl.IsFirstDialogFinished)
            return;
        if (superDate is null)
            player.Tap("UIDialogWindow/date");
        else
            OfferSuperDate(superDate);
        player.WaitFor<UIStartMatchPopup>();
    }

    void OfferSuperDate(SuperDateStaticData date)
    {
        var isPaid = date.IsOpen;
        player.Tap("UIDialogWindow/super_date");
        player.Tap($"super_date_level_{date.Level}");
        if (isPaid)
            return;
        player.Tap("unlock_all");
        player.Tap("start_match");
    }

    void OpenHerMenu(GirlStaticData girl, string tab)
    {
        Visit(girl);
        player.Tap("UIDialogWindow/girl_menu");
        player.Tap(tab);
    }

    void Visit(GirlStaticData girl)
    {
        player.Tap($"map_girl_{girl.Id}");
        player.Tap("UIVisitGirlPopup/visit");
        player.WaitFor<UIDialogWindow>();
    }
}
