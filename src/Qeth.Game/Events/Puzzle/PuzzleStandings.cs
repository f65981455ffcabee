namespace Qeth.Game.Events;

/// <summary>Reads the rating that the server sends. The game never counts berries itself.</summary>
public static class PuzzleStandings
{
    public static ProfilePuzzleEventData Current => StaticData.Data.Profile.PuzzleEventData;

    extension(ProfilePuzzleEventData standings)
    {
        public bool IsRunning => standings is { isConditoinFulfilled: true, isActive: true, rating.Count: > 0 };

        public League League => League.OfPlace(standings.place);

        /// <summary>The best first; equal scores keep the server's order.</summary>
        public List<ProfilePuzzleEventBotData> Ranked() =>
            [.. standings.rating.Values.OrderByDescending(entry => entry.score)];

        /// <summary>How far the player is behind the last place of the next league; none when there is no such place.</summary>
        public int? BerriesToNextLeague() =>
            standings.League.Above is { } next && next.LastPlace < standings.rating.Count
                ? standings.Ranked()[next.LastPlace - 1].score - standings.playerScore.score
                : null;
    }
}
