namespace Qeth.Game.Shop;

/// <summary>
/// How every purchase with crystals or money starts. When the balance is short, the player is told by how much and
/// offered the shop; after a purchase there the balance is tested again.
/// </summary>
public static class Shortfall
{
    public static int Balance(CurrencyType currency) =>
        currency == CurrencyType.Soft ? Maindata.Current.SoftCurrency : Maindata.Current.HardCurrency;

    /// <param name="currency">Crystals or money.</param>
    /// <param name="price">What <paramref name="buy"/> will spend.</param>
    /// <param name="buy">Makes the purchase; runs only once the balance covers the price.</param>
    /// <param name="cancel">Runs when the player closes the shop instead.</param>
    /// <param name="weight">Of the shop popup; raised if it would otherwise wait behind an open one.</param>
    /// <param name="namesFullPrice">The message gives the price, not the missing part of it.</param>
    /// <param name="order">Where the shop is drawn, when its caller says.</param>
    public static void Pay(
        CurrencyType currency,
        int price,
        Action buy,
        Action? cancel = null,
        int weight = 1,
        bool namesFullPrice = false,
        int? order = null
    )
    {
        var missing = price - Balance(currency);
        if (missing <= 0)
        {
            buy();
            return;
        }
        var (message, tab) =
            currency == CurrencyType.Soft
                ? ("not_enough_cash_description", MenuButtonType.Cash)
                : ("not_enough_crystalls_description", MenuButtonType.Crystals);
        TooltipManager.Instance.ShowFloatingTooltip(Locale.Format(message, namesFullPrice ? price : missing));
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.CrystallShopPopup,
            tab,
            UIPopupManager.Instance.WeightOnTop(weight),
            confirm: _ => Pay(currency, price, buy, cancel, weight, namesFullPrice, order),
            cancel: _ => cancel?.Invoke(),
            order
        );
    }
}
