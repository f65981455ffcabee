/*
 * Holds the prizes of the calendar, the videos and the gacha as data.
 */
namespace Qeth.Backend.Design;

sealed record RewardsDesign(Prizes[] Calendar, RewardsDesign.VideoLimits Videos, RewardsDesign.Draw Gacha)
{
    public sealed record VideoLimits(int PrizesPerDay, int EnergyPerDay, int RefundsPerDay, Chance[] Prizes);

    public sealed record Draw(int HoursBetweenFreeRolls, Chance[] Prizes)
    {
        /// <summary>
        /// Ids count from 1 in list order; a chance outside the list gives 0.
        /// </summary>
        public int IdOf(Chance chance) => Array.IndexOf(Prizes, chance) + 1;
    }

    public sealed record Chance(int Weight, Prizes Prize, int SureBy = int.MaxValue);
}
