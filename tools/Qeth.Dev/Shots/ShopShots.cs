using Qeth.Desktop.StandIns;

namespace Qeth.Dev;

sealed class ShopShots : ShotSet
{
    /// <summary>
    /// Moves the mid-game profile to day 4 for the "double" picture of the cash page. Being a
    /// static field, it is built once and shared, unlike the setups made by the properties.
    /// </summary>
    static readonly PlayerSetup DoubleDay = new() { Profile = Preset.MidGame.With(game => game.GoToDay(4)) };

    public override PlayerSetup Setup => new() { Profile = Preset.MidGame };

    /// <summary>
    /// The crystal shop popup is shown with the Crystals tab as data and then without any, over
    /// different profiles; only the second needs a state to tell the names apart.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
        [
            Shot.Of<UiShopWindow>(_ => OpenPage(MenuButtonType.Sales)),
            Shot.Of<UiShopWindow>(_ => OpenPage(MenuButtonType.Crystals), "discount"),
            Shot.Of<UiShopWindow>(_ => OpenPage(MenuButtonType.Cash), "double") with
            {
                Setup = DoubleDay,
            },
            Shot.Of<UIAdsNotification>(_ => ShowAdBreakNotice()),
            Shot.Popup<UICrystallShopPopup>(() => MenuButtonType.Crystals) with
            {
                Setup = new() { Profile = Preset.AfterTutorial },
            },
            Shot.Popup<UICrystallShopPopup>(state: "sales"),
            Shot.Popup<UIPromoPopup>(() => Promotion(PromoType.GirlPack)),
            Shot.Popup<UIPromoPopup>(() => Promotion(PromoType.Discount), "sale"),
            Shot.Of<UIBuyEnergyPopup>(_ => UIBuyEnergyPopup.TryBuyEnergy()) with
            {
                Setup = new() { Profile = Preset.MidGame.With(game => game.SetEnergy(2)) },
            },
            Shot.Of<UIBuyGalleryPopup>(_ => UIBuyGalleryPopup.OfferSpace()),
            Shot.Popup<UIAdsOfferPopup>(() =>
                new AdsOfferPopupInfo(AdsOfferPopupType.RefillGirlEnergy, null, StaticData.Data.FindGirl(2))
            ),
            Shot.Popup<UIAdsOfferPopup>(
                () => new AdsOfferPopupInfo(AdsOfferPopupType.CalendarReward, null),
                "calendar"
            ),
            Shot.Popup<UINotEnoughCrystallsPopup>(() => 7),
            Shot.Popup<UINotEnoughResourcesPopup>(() =>
                new UINotEnoughResourcesPopup.Data(250, "not_enough_title", "not_enough_cash_description")
            ),
            Shot.Of<StoreSheet>(_ => ShopManager.Instance.BuyProduct(ShopCatalogue.Packs(MenuButtonType.Sales)[0])),
            Shot.Of<PlaceholderVideo>(_ => AdsManager.Instance.ShowRewardedVideo(AdsManager.AdsRewardType.energy)),
        ];

    static void OpenPage(MenuButtonType tab) => UIMainMenuController.ShowPage(UIMainMenuButtonType.Shop, tab);

    /// <summary>
    /// Gives null when no promotion has that type. Shot.Popup passes this on, so the popup then
    /// opens just as if no data had been given.
    /// </summary>
    static PromoInfo? Promotion(PromoType type) => StaticData.Data.Promo.Find(promo => promo.Type == type);

    /// <summary>
    /// Prepares the three values before the page is opened: ads switched on, not disabled for this
    /// profile, and allowed only from five hours ahead. Opening the page comes last so that it
    /// finds them in place.
    /// </summary>
    static void ShowAdBreakNotice()
    {
        StaticData.Data.Consts.InterstitialAds = true;
        StaticData.Data.Profile.InterstitialIsDisabled = false;
        StaticData.Data.Profile.AllowInterstitialAfterDatetime = Time.UtcNow.AddHours(5);
        OpenPage(MenuButtonType.Cash);
    }
}
