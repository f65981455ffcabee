namespace Qeth.Backend.State;

/// <summary>All of one player's progress. It is stored as a single JSON document; moments are in UTC.</summary>
sealed class Player
{
    public string Nickname = "";
    public string PushToken = "";
    public string ClientVersion = "";
    public int Launches;
    public DateTime LastLoginAt;

    /// <summary>Daily renewals and every event's schedule count their days from this moment.</summary>
    public DateTime StartedAt;

    public int Money;
    public int Crystals;
    public Meter Energy;
    public Dictionary<int, int> Items = [];
    public Dictionary<int, int> SkillLevels = [];

    /// <summary>The day and the hour in town, which move on with each date and not with the clock.</summary>
    public int TownDay = 1;
    public DayTimeType TimeOfDay;

    /// <summary>The unlocked zones, each with the moment when its revenue was last collected.</summary>
    public Dictionary<int, DateTime> Zones = [];

    /// <summary>Everyone the player has met.</summary>
    public Dictionary<int, GirlProgress> Girls = [];

    /// <summary>In the order in which they were won.</summary>
    public List<int> Photos = [];
    public HashSet<int> FavouritePhotos = [];
    public int GallerySize;

    public int DatesPlayed;
    public int Wins;
    public int RepeatWins;
    public int LastRepeatGirl;
    public List<OpenMatch> OpenMatches = [];

    /// <summary>The last date's outcome, while its video offer has not been taken.</summary>
    public DateOutcome? LastDate;

    public bool IsOpeningOver;
    public HashSet<TutorialType> Lessons = [];
    public Dictionary<int, QuestProgress> Quests = [];
    public DailyTally Today = new();

    public int CalendarDaysClaimed;
    public DateTime NextCalendarDayAt;
    public int GachaRolls;
    public DateTime NextFreeRollAt;
    public Dictionary<int, PendingChest> Chests = [];
    public int ChestsWon;

    /// <summary>The promotions that the game has been told about, by id.</summary>
    public Dictionary<int, Run> Promos = [];
    public Run? Season;
    public Run? GuestVisit;
    public PuzzleDay? Puzzle;
    public DungeonRun? Dungeon;

    public HashSet<int> PacksBought = [];
    public int DollarsSpent;
    public bool HasSocialReward;
    public DateTime NextRateUsAt;
}
