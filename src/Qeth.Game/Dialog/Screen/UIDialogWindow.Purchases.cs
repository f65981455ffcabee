/*
 * Refills energy. For the girl, the popup's choice reaches RefillGirlEnergy, which either takes
 * soft currency or shows a rewarded video, and both ways end in SendRefill. IsBeingRefilled on the
 * girl keeps a second offer from opening while a request is under way.
 */
namespace Qeth.Game.Dialog;

partial class UIDialogWindow
{
    static void OfferEnergy()
    {
        UIBuyEnergyPopup.TryBuyEnergy();
        ShowTooltip("tired_tooltip");
    }

    void OnRefillGirlEnergyClick()
    {
        if (Girl.IsBeingRefilled)
            return;
        UIPopupManager.Instance.ShowPopup(
            UIpopupType.AdsOfferPopup,
            new AdsOfferPopupInfo(AdsOfferPopupType.RefillGirlEnergy, RefillGirlEnergy, Girl)
        );
    }

    void RefillGirlEnergy(bool isAds)
    {
        if (!isAds)
        {
            Shortfall.Pay(CurrencyType.Soft, StaticConsts.REFILL_GIRL_ENERGY_PRICE, () => SendRefill(isAds: false));
            return;
        }
        var ads = AdsManager.Instance;
        // Subscribed only when a video is ready, so that no handler is left waiting for one that
        // can't play.
        if (ads.IsReady(AdsManager.AdsToShowType.rewardedVideo))
            ads.onAdsShowed.Subscribe(this, OnAdsShowen);
        ads.ShowRewardedVideo(AdsManager.AdsRewardType.girlEnergy);
    }

    void OnAdsShowen(bool success, AdsManager.AdsRewardType type)
    {
        if (type != AdsManager.AdsRewardType.girlEnergy)
            return;
        // Unsubscribed whether or not the video succeeded, so one showing gives at most one
        // refill.
        AdsManager.Instance.onAdsShowed.Unsubscribe(OnAdsShowen);
        if (success)
            SendRefill(isAds: true);
    }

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
        // Kept in a local, because another girl may be selected by the time the server answers.
        var girl = Girl;
        girl.IsBeingRefilled = true;
        server.RefillGirlEnergy(girl.Id, isAds, OnRefilled).OnFailure(_ => girl.IsBeingRefilled = false);

        void OnRefilled()
        {
            girl.IsBeingRefilled = false;
            // The event goes out only after a successful refill.
            server.SendEvent(report);
        }
    }
}
