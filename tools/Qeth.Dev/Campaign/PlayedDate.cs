namespace Qeth.Dev;

/// <summary>Dates of a kind share a win rate.</summary>
/// <param name="Zone">The zone that brought her, since her goals go wherever she does. Nothing for a visitor.</param>
/// <param name="IsSuperDate">These are played without hearts, to goals of their own.</param>
readonly record struct DateKind(ZoneType? Zone, bool IsSuperDate)
{
    public override string ToString() =>
        $"{(IsSuperDate ? "super dates" : "dates")} {(Zone is { } zone ? $"of zone {(int)zone}" : "with visitors")}";
}

sealed record PlayedDate(int GirlId, DateKind Kind, bool IsWon, SavedGame Before)
{
    /// <summary>The match that has just ended.</summary>
    public static PlayedDate OnScreen(SavedGame before)
    {
        var (match, girlId) = (Match3Data.Current, Maindata.Current.SelectedGirl!.Id);
        var zone = StaticData.Data.Zones.Find(zone => zone.GirlsToUnlock.Contains(girlId))?.Id;
        var kind = new DateKind(zone, match.GameMode == MatchGameMode.SuperGame);
        return new(girlId, kind, match.Score >= match.GoalScore, before);
    }
}
