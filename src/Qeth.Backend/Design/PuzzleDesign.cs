/*
 * Describes a puzzle event as plain data: its run, the berries per win, crystal and dollar, the
 * leagues with their prizes, and the figures and words for rivals.
 */
namespace Qeth.Backend.Design;

sealed record PuzzleDesign(
    int Id,
    int Girl,
    int Photo,
    Schedule When,
    PuzzleDesign.BerryRates Berries,
    PuzzleDesign.League[] Leagues,
    PuzzleDesign.RivalField Rivals
)
{
    public sealed record BerryRates(int PerWin, int PerCrystal, int PerDollar);

    /// <summary>Leagues are listed best first.</summary>
    public sealed record League(RewardReason Chest, int LastPlace, Prizes Prizes);

    public sealed record RivalField(int TopScore, double Falloff, string[] Adjectives, string[] Nouns);
}
