namespace Qeth.Game.Shop;

/// <summary>Offers a full refill for crystals or, while the server allows it, a little energy for a video.</summary>
[Popup(UIpopupType.BuyEnergyPopup)]
public sealed partial class UIBuyEnergyPopup : UIBasePopup
{
    const int RefilledEnergy = 20;
    const int ShopWeight = 2;

    public bool IsAdsConfirm { get; private set; }

    /// <summary>Offers the refill above every open popup. A watched video does not count as success.</summary>
    public static void TryBuyEnergy(Action? success = null, string descriptionKey = "buy_energy_description")
    {
        var cost = StaticData.Data.Consts.EnergyRefillCost;
        UIPopupManager.Instance.ShowOnTop(
            UIpopupType.BuyEnergyPopup,
            new BuyPopupInfo("buy_energy", descriptionKey, cost),
            confirm: popup =>
            {
                if (popup is UIBuyEnergyPopup { IsAdsConfirm: false })
                    Shortfall.Pay(CurrencyType.Hard, cost, () => Refill(cost, success), weight: ShopWeight);
            }
        );
    }

    protected override void OnInit()
    {
        var info = DataAs<BuyPopupInfo>();
        title.Localized(info.TitleKey, LocalizedTextType.UpperCase);
        descriptionText.Localized(info.DescriptionKey);
        buyButton.OnClick(OnConfirm).Label.Text = info.Cost.ToString();
        adsButton.OnClick(WatchVideo);
        // With full energy a refill would take the crystals and give nothing.
        buyButton.Interactable = Maindata.Current.EnergyCount < RefilledEnergy;
        if (!AdsManager.Instance.CanGetEnergyFromAds())
            adsButton.Tone = ButtonTone.Grey;
        adsTransform.Active = StaticData.Data.Consts.IsShowAds;
        AdsManager.Instance.onAdsShowed.Subscribe(this, OnAdsShowed);
    }

    static void Refill(int cost, Action? success)
    {
        NewServerManager.Instance.RefillEnergy();
        StaticData.Data.ChangeHard(-cost);
        StaticData.Data.RefillEnergy(RefilledEnergy);
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.RechargeEnergy, 1);
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.SpendHardCurrency, cost);
        success?.Invoke();
    }

    void WatchVideo()
    {
        if (AdsManager.Instance.CanGetEnergyFromAds())
        {
            AdsManager.Instance.ShowRewardedVideo(AdsManager.AdsRewardType.energy);
            return;
        }
        adsButton.Tone = ButtonTone.Grey;
        TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("ads_energy_extra_limit"));
    }

    void OnAdsShowed(bool success, AdsManager.AdsRewardType type)
    {
        IsAdsConfirm = success;
        if (success)
            OnConfirm();
    }
}
