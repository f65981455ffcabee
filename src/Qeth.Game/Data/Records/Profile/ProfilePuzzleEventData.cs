namespace Qeth.Game.Data;

public class ProfilePuzzleEventData
{
    /// <summary>The player's own entry in <see cref="rating"/>.</summary>
    public const int PlayerId = 0;

    /// <summary>The player takes part.</summary>
    public bool isConditoinFulfilled;
    public bool isActive;
    public int eventId;

    // Seconds that were left when the server last told, and the same moments as Unix seconds on the device's clock.
    public int endTime;
    public int nextRewardTime;
    public int UTCEndTime;
    public int UTCNextRewardTime;

    public Dictionary<int, ProfilePuzzleEventBotData> rating = [];
    public ProfilePuzzleEventBotData playerScore = new();

    /// <summary>1 for the best.</summary>
    public int place;
}

/// <summary>An entry of the leaderboard.</summary>
public class ProfilePuzzleEventBotData
{
    public int id;
    public string name = "";
    public int score;
}
