namespace Qeth.Dev;

/// <summary>What happened in a campaign, and when.</summary>
sealed class Diary(Player player)
{
    readonly List<string> milestones = [];
    SavedGame? beforeDate;

    /// <summary>Those that say something of the goals: after the tutorial, and without a power-up.</summary>
    public List<PlayedDate> Dates { get; } = [];

    /// <summary>Daily and event quests are renewed, so the game itself forgets that they were paid.</summary>
    public HashSet<int> PaidQuests { get; } = [];

    public double Days => (player.Clock.GetUtcNow() - player.Setup.StartsAt).TotalDays;

    public bool NoteIfReached(Milestone milestone)
    {
        if (!milestone.IsReached())
            return false;
        var (dates, skills) = (StaticData.Data.Profile.CurrentDateCount, StaticData.Data.UserSkills);
        milestones.Add(
            $"  day {Days, 4:0.0}, {dates, 3} dates, {skills.Sum(skill => skill.CurrentUpgrade), 2} skill levels: {milestone.Name}"
        );
        return true;
    }

    public void NoteQuest(QuestInfo quest) => PaidQuests.Add(quest.Id);

    public void NoteStartOfDate() => beforeDate = SavedGame.Of(player);

    public void NoteEndOfDate()
    {
        if (Match3Data.Current.PowerUps.Count == 0)
            Dates.Add(PlayedDate.OnScreen(beforeDate!));
    }

    public override string ToString() => string.Join<object>('\n', [.. milestones, .. WinRate.Of(Dates)]);
}
