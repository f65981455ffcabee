/*
 * Shows each daily reward as a card and carries a tapped one through to its claim. OnClaimReward
 * claims at once or offers a video first; after the video OnAdsShowen makes the doubled claim.
 * Both ways end in Claim, which marks the day, tells the server, grants the reward locally and
 * closes the popup. A girl is announced only when the server has answered.
 */
namespace Qeth.Game.Map;

/// <summary>The run of daily gifts. The server says which day is ready; claiming it closes the popup.</summary>
[Popup(UIpopupType.CalendarPopup)]
public sealed partial class UICalendarPopup : UIBasePopup
{
    /// <summary>
    /// Day 7 gets the wide card, which leaves days 1 to 6 to fill two rows of three.
    /// </summary>
    const int LastDay = 7;
    const int OfferOrder = 250;

    /// <summary>
    /// The advert event carries no reward, so the tapped one is remembered here for OnAdsShowen.
    /// </summary>
    DailyRewardInfo? currentRewardInfo;

    static StaticData Store => StaticData.Data;

    protected override void OnInit()
    {
        shadowButton.OnClick(OnCancel);
        // Cards are added in day order, since the order of adding is what places them in the grid.
        foreach (var reward in Store.DailyRewards.OrderBy(reward => reward.Day))
        {
            var isLast = reward.Day == LastDay;
            (isLast ? lastDayTransform : daysTransform)
                .Add(new UICalendarDayElement(isLast))
                .Init(reward, OnClaimReward);
        }
        AdsManager.Instance.onAdsShowed.Subscribe(this, OnAdsShowen);
    }

    void OnClaimReward(DailyRewardInfo reward)
    {
        currentRewardInfo = reward;
        // No video can double a girl.
        if (!Store.Consts.IsShowAds || reward.Type == DailyRewardType.Girl)
        {
            Claim(reward, isDoubled: false);
            return;
        }
        // Declining claims the single reward now. Accepting only starts the video, and the claim
        // waits for onAdsShowed.
        var offer = new AdsOfferPopupInfo(
            AdsOfferPopupType.CalendarReward,
            watchesVideo =>
            {
                if (watchesVideo)
                    AdsManager.Instance.ShowRewardedVideo(AdsManager.AdsRewardType.calendarDoubleReward);
                else
                    Claim(reward, isDoubled: false);
            },
            Maindata.Current.SelectedGirl
        );
        UIPopupManager.Instance.ShowPopup(UIpopupType.AdsOfferPopup, offer, weight: 2, order: OfferOrder);
    }

    void OnAdsShowen(bool success, AdsManager.AdsRewardType type)
    {
        // The event also reports other kinds of video, and one may come before any day was tapped.
        if (type != AdsManager.AdsRewardType.calendarDoubleReward || currentRewardInfo is not { } reward)
            return;
        Log.Warning($"Ads showed with success={success}");
        Claim(reward, isDoubled: true);
    }

    /// <summary>
    /// The server gets the plain count and a flag, the local grant the multiplied amount: 50
    /// doubled is sent as 50 with true and granted as 100.
    /// </summary>
    void Claim(DailyRewardInfo reward, bool isDoubled)
    {
        // At once: the calendar can be opened again before the server has answered.
        reward.State = DailyRewardState.Claimed;
        Log.Warning("Send TakeDailyReward request to server");
        Log.Warning("Get TakeDailyReward response from server");
        NewServerManager.Instance.TakeDailyReward(
            reward.Type,
            reward.Count,
            reward.Parameter,
            reward.Day,
            isDoubled,
            () => OnClaimed(reward)
        );
        // Runs without waiting for the answer, so the player sees the gain at once.
        Grant(reward, isDoubled ? 2 * reward.Count : reward.Count);
        OnCancel();
    }

    /// <summary>
    /// A girl has no icon and no case here, so nothing is granted for her locally.
    /// </summary>
    static void Grant(DailyRewardInfo reward, int amount)
    {
        // For a doubled item of 3 the tooltip says 6, while the count below grows by 3 for now.
        if (UICalendarDayElement.IconId(reward) is { } icon)
            TooltipManager.Instance.ShowIncomeTooltip(amount.ToString(), Art.Sprite(icon));
        switch (reward.Type)
        {
            case DailyRewardType.HardCurrency:
                Store.ChangeHard(amount);
                break;
            case DailyRewardType.SoftCurrency:
                Store.ChangeSoft(amount);
                break;
            // The second half of doubled items comes with the server's answer.
            case DailyRewardType.Item:
                Store.ChangeItemCount(reward.Parameter, reward.Count);
                break;
        }
    }

    /// <summary>
    /// The popup may be closed by the time the answer comes, so this is static and touches none of
    /// its nodes.
    /// </summary>
    static void OnClaimed(DailyRewardInfo reward)
    {
        if (reward.Type != DailyRewardType.Girl)
            return;
        TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("new_girl_calendar"));
        UINewGirlPopup.Announce(Store.FindGirl(reward.Parameter));
    }
}
