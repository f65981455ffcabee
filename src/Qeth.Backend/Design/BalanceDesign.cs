/*
 * Holds the balance numbers as plain records, with no checks or logic of their own. StaticContent
 * reads the goals, gifts, upgrades and affection rewards from here to build its rows. In the lists
 * of gifts and upgrades the position counts: it becomes part of an id and the number or level
 * shown, so reordering entries changes what an existing id stands for.
 */
namespace Qeth.Backend.Design;

sealed record BalanceDesign(
    Prizes Start,
    DayTimeType StartTime,
    BalanceDesign.EnergyBar Energy,
    BalanceDesign.EnergyBar GirlEnergy,
    BalanceDesign.DatePay DateMoney,
    BalanceDesign.TalkPay TalkMoney,
    BalanceDesign.Spread DropsPerItem,
    int ExtraTurnsCost,
    bool FreeSuperDates,
    BalanceDesign.RateUsOffer RateUs,
    BalanceDesign.ScoreGoals Goals,
    BalanceDesign.GallerySizes Gallery,
    Dictionary<TutorialType, Prizes> TutorialReserves,
    Dictionary<TutorialType, BalanceDesign.LessonDate> TutorialDates,
    BalanceDesign.Gift[] Gifts,
    BalanceDesign.Upgrade[] Upgrades,
    Dictionary<AffectionType, Prizes> AffectionRewards
)
{
    public sealed record EnergyBar(int Max, int PerDate, int SecondsPerPoint);

    public sealed record DatePay(int Win, int SuperWin, int Loss);

    public sealed record TalkPay(int Right, int Wrong, int Fact);

    /// <summary>The date that a lesson leads into: with whom, and which of hers it is.</summary>
    public sealed record LessonDate(int Girl, int Date);

    public sealed record Spread(int Least, int Most);

    public sealed record RateUsOffer(int AfterWins, int DaysBetweenOffers);

    /// <summary>
    /// SuperDateShare is the part of a girl's extra difficulty that her super dates feel: 0 leaves
    /// their goals unscaled, 1 applies her whole difficulty.
    /// </summary>
    public sealed record ScoreGoals(
        int[] Dates,
        int[] SuperDates,
        float SuperDateShare,
        float PerWin,
        float PerRepeatWin,
        float PerSuperDateLevel,
        float PerGift
    );

    public sealed record GallerySizes(int Start, GalleryStep[] Steps);

    public sealed record GalleryStep(CurrencyType Currency, int Cost, int Size);

    /// <summary>Costs crystals. The bonuses are percentages of the money from her dates and from talking to her.</summary>
    public sealed record Gift(int Cost, int DateBonus, int TalkBonus);

    public sealed record Upgrade(int Items, float ScoreFactor);
}
