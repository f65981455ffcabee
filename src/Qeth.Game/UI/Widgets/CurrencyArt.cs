namespace Qeth.Game.UI;

public static class CurrencyArt
{
    public static string IconId(this CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Soft => "money",
            CurrencyType.Hard => "crystalls",
            _ => "ads_currency",
        };
}
