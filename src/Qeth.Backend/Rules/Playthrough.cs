namespace Qeth.Backend.Rules;

/// <summary>One player's game at one moment: all that a rule may read or change.</summary>
sealed class Playthrough(
    GameContent content,
    int playerId,
    Player player,
    DateTime now,
    Random random,
    IPlayerRecords records
)
{
    public GameDesign Design => content.Design;
    public BalanceDesign Balance => content.Design.Balance;
    public SRIStaticData Tables => content.Static.Tables;
    public int PlayerId => playerId;
    public Player Player { get; set; } = player;
    public DateTime Now => now;
    public Random Random => random;
    public IPlayerRecords Records => records;

    /// <summary>Whole seconds until the moment, rounded up so that a countdown never ends early.</summary>
    public int SecondsUntil(DateTime moment) =>
        (int)Math.Clamp(Math.Ceiling((moment - Now).TotalSeconds), 0, int.MaxValue);

    // The game counts its timers down by itself, and gets there a little before we do.
    public bool IsDue(DateTime moment) => Now.AddSeconds(10) >= moment;

    public T Pick<T>(IReadOnlyCollection<T> choices, Func<T, int> weightOf)
    {
        int roll = Random.Next(choices.Sum(weightOf));
        return choices.First(choice => (roll -= weightOf(choice)) < 0);
    }
}
