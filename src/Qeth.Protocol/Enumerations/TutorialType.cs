/*
 * Numbers the tutorials with gaps between them, so a new step can go in between without
 * renumbering the others. Changing a number would separate a tutorial from the progress already
 * remembered under it.
 */
namespace Qeth.Protocol;

/// <summary>A tutorial's number is also the step id under which the server remembers it.</summary>
public enum TutorialType
{
    FirstPhoto = 70,
    SecondPhoto = 80,
    ThirdPhoto = 90,
    /// <summary>
    /// Lies between ThirdPhoto and FirstMap, so a comparison by size has to exclude it first.
    /// </summary>
    None = 99,
    FirstMap = 100,
    UpgradeUserSkill = 110,
    NewGirlVisit = 120,
    GirlInfo = 130,
    GirlGift = 140,
    GirlDialogAndDating = 150,
    GirlCompliment = 170,
    FinishTutorial = 180,
    SuperDateTutorial = 900,
    FlirtTutorial = 910,
    Match3StartMatch = 1000,
    Match3DestroyBaseGems = 1010,
    Match3DestroyFavouriteGems = 1020,
    Match3DestroyUnFavouriteGems = 1030,
    Match3DestroyHearts = 1040,
    Match3AppearLineSuperGem = 1050,
    Match3AppearCrossSuperGem = 1060,
    Match3AppearBlockSuperGem = 1070,
    Match3AppearPlusTurnGem = 1080,
    Match3AppearMinusTurnGem = 1090,
    Match3AppearPowerUp250 = 1100,
    Match3AppearPowerUp500 = 1110,
    Match3AppearPowerUp750 = 1120,
}
