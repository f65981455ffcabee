namespace Qeth.Backend.Design;

/// <summary>Runs for <paramref name="Days"/> days from the player's <paramref name="FirstDay"/>, and again for ever.</summary>
sealed record Schedule(int FirstDay, int Days, int Every)
{
    /// <summary>The end of the run that is on at <paramref name="now"/>; null between runs.</summary>
    public DateTime? EndOfRun(DateTime playerStart, DateTime now)
    {
        var firstRun = playerStart.AddDays(FirstDay);
        if (now < firstRun)
            return null;
        var end = firstRun.AddDays((now - firstRun).Days / Every * Every + Days);
        return now < end ? end : null;
    }
}
