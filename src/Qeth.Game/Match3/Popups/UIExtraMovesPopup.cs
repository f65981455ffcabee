namespace Qeth.Game.Match3;

public sealed record ExtraMovesInfo(ZoneData? ZoneData, int ScoreLeft, int Cost);

/// <summary>Offers more turns. Closing it gives the match up.</summary>
[Popup(UIpopupType.ExtraMovesPopup)]
public sealed partial class UIExtraMovesPopup : UIBasePopup
{
    /// <summary>It was confirmed by a watched video, not by the buy button.</summary>
    public bool IsAdsConfirm { get; private set; }

    protected override void OnInit()
    {
        var info = DataAs<ExtraMovesInfo>();
        zoneImage.Sprite = (info.ZoneData?.ZoneInfo.Id ?? ZoneType.Zone1).PopupImage();
        descriptionText.Text = Locale.Format("buy_extra_moves_description", info.ScoreLeft);
        buyButton.OnClick(OnConfirm).Label.Text = info.Cost.ToString();
        adsButton.OnClick(OnAdsButtonHandler).Active = StaticData.Data.Consts.IsShowAds;
        if (!AdsManager.Instance.CanWatchAdForExtraTurn())
            adsButton.Tone = ButtonTone.Grey;
        AdsManager.Instance.onAdsShowed.Subscribe(this, OnAdsShowed);
    }

    static void OnAdsButtonHandler()
    {
        if (AdsManager.Instance.CanWatchAdForExtraTurn())
            AdsManager.Instance.ShowRewardedVideo(AdsManager.AdsRewardType.turns);
        else
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("ads_move_extra_limit"));
    }

    // It keeps listening after a video that was broken off: the next one may be watched to its end.
    void OnAdsShowed(bool result, AdsManager.AdsRewardType type)
    {
        if (!result)
            return;
        IsAdsConfirm = true;
        OnConfirm();
    }
}
