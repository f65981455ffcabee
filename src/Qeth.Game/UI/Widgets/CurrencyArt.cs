/*
 * Picks the icon's resource id for a currency; any currency but Soft and Hard gets the ads icon.
 */
namespace Qeth.Game.UI;

public static class CurrencyArt
{
    public static string IconId(this CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Soft => StaticConsts.SOFT_CURRENCY_RES_ID,
            CurrencyType.Hard => StaticConsts.HARD_CURRENCY_RES_ID,
            _ => StaticConsts.ADS_CURRENCY_RES_ID,
        };
}
