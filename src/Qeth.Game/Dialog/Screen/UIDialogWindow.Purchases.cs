namespace Qeth.Game.Dialog;

partial class UIDialogWindow
{
    static void OfferEnergy() => ShowTooltip("tired_tooltip");

    static void OnRefillGirlEnergyClick() =>
        Shortfall.Pay(CurrencyType.Soft, StaticConsts.REFILL_GIRL_ENERGY_PRICE, () => SendRefill(isAds: false));

    // Nothing is predicted: her energy and the money change with the server's answer.
    static void SendRefill(bool isAds)
    {
        var server = NewServerManager.Instance;
        var report = new AnalyticRefillGirlEnergyData
        {
            girl_id = Girl.Id,
            currency = isAds ? "Ad" : "Soft",
            s_soft = isAds ? 0 : StaticConsts.REFILL_GIRL_ENERGY_PRICE,
        };
        server.RefillGirlEnergy(Girl.Id, isAds, () => server.SendEvent(report));
    }
}
