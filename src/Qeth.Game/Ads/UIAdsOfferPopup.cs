/*
 * Offers a choice between a video and the ordinary way, for a girl's energy or for a doubled
 * calendar reward. OnInit reads the offer that the opener passed in and prepares one of the two
 * panels. Both buttons of a panel end in Answer, which tells the opener's callback what was chosen
 * and closes the popup. The popup itself grants nothing and starts no video.
 */
namespace Qeth.Game.Ads;

public enum AdsOfferPopupType
{
    RefillGirlEnergy,
    CalendarReward,
}

/// <summary>The callback is told true for the video and false for the ordinary way; it starts either itself.</summary>
public sealed record AdsOfferPopupInfo(
    AdsOfferPopupType Type,
    Action<bool>? callback,
    GirlStaticData? SelectedGirl = null
);

/// <summary>Asks whether a reward is to be taken by watching a video or in the ordinary way.</summary>
[Popup(UIpopupType.AdsOfferPopup)]
public sealed partial class UIAdsOfferPopup : UIBasePopup
{
    const int CalendarGirlId = 4;
    /// <summary>
    /// This amount and the next are only shown on the labels; what the player receives is up to the
    /// code behind the callback, so the two must be kept in step.
    /// </summary>
    const int PaidGirlEnergy = 10;
    const int VideoGirlEnergy = 1;

    AdsOfferPopupInfo info = null!;

    protected override void OnInit()
    {
        info = DataAs<AdsOfferPopupInfo>();
        title.Localized("attention_title", LocalizedTextType.UpperCase);
        // Any type other than CalendarReward is treated as an offer of girl energy, so a new type
        // needs its own branch here.
        if (info.Type == AdsOfferPopupType.CalendarReward)
            OfferDoubleReward();
        else
            OfferGirlEnergy();
    }

    void OfferDoubleReward()
    {
        descriptionText.Localized("ads_offer_popup_calendar_description");
        ShowGirl(CalendarGirlId, OutfitType.MAIN);
        calendarPanel.Active = true;
        adCalendarButton.OnClick(() => Answer(byVideo: true));
        standartCalendarButton.OnClick(() => Answer(byVideo: false));
    }

    void OfferGirlEnergy()
    {
        descriptionText.Localized("ads_offer_popup_girl_energy_description");
        // Without a girl the offer still works: only the figure is left out, and the log records
        // it.
        if (info.SelectedGirl is { } girl)
            ShowGirl(girl.Id, girl.CurrentOutfit?.Type);
        else
            Log.Info("UIAdsOfferPopup - SetUpPanel - info.SelectedGirl is null");
        refillEnergyPanel.Active = true;
        // Where ads are switched off, the player sees only the paid option.
        adGirlEnergyOption.Active = StaticData.Data.Consts.IsShowAds;
        standartGirlEnergyButton.Label.Text = Amount(
            "ads_offer_popup_girl_energy_pay_button_giive",
            StaticConsts.REFILL_GIRL_ENERGY_PRICE
        );
        buyTakeText.Text = Amount("ads_offer_popup_girl_energy_buttons_take", PaidGirlEnergy);
        adsTakeTextEnergy.Text = Amount("ads_offer_popup_girl_energy_buttons_take", VideoGirlEnergy);
        adGirlEnergyButton.OnClick(() => Answer(byVideo: true));
        standartGirlEnergyButton.OnClick(() => Answer(byVideo: false));

        // Puts the number after the upper-cased text, so a text "Take" with 10 becomes "TAKE 10".
        static string Amount(string key, int amount) => $"{Locale.Get(key).ToUpperInvariant()} {amount}";
    }

    /// <summary>
    /// The outfit may be null, as when the selected girl has no current one; it is handed on to the
    /// animation data as it is.
    /// </summary>
    void ShowGirl(int girlId, OutfitType? outfit) =>
        visitGirlGirlTransform
            .Add(Figure(girlId))
            .Initialize(StaticData.Data.FindGirl(girlId), AnimationData.Idle with { Outfit = outfit });

    void Answer(bool byVideo)
    {
        // With no callback a press does nothing, and the popup stays open.
        if (info.callback is null)
            return;
        // The callback runs while the popup is still open; if it throws, the popup is not closed.
        info.callback(byVideo);
        OnCancel();
    }
}
