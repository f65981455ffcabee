/*
 * Turns a tap on a roll button into a server request. A free roll goes out at once or after a
 * rewarded video, and a paid one passes through Pay first. Every route ends in Request, which
 * locks the interface and, once prizes arrive, restarts the countdown and starts the reveal.
 * Whether a roll is free is asked of GatchaPrizes at each step, not stored here.
 */
namespace Qeth.Game.Events;

/// <summary>Sells rolls of the gacha. The server draws the prizes and takes the price; the popup only reveals them.</summary>
[Popup(UIpopupType.GatchaPopup)]
public sealed partial class UIGatchaPopup : UIBasePopup
{
    const int ShopWeight = 4;
    const int ShopOrder = 200;

    static bool NeedsVideo => StaticData.Data.Consts.IsShowAds;

    protected override void OnInit()
    {
        thanksButton.OnClick(HideRewards);
        oneTimeOpenAdsButton.OnClick(OnOneTimeButtonClick);
        oneTimeFreeButton.OnClick(Roll);
        oneTimeOpenStateButton.Init(new(StaticConsts.ONE_TIME_GATCHA_ROLL_COST, Callback: OnOneTimeButtonClick));
        tenTimesOpenStateButton.Init(new(StaticConsts.TEN_TIME_GATCHA_ROLL_COST, Callback: OnTenTimesButtonClick));
        // A kind with no listed prizes gets no tile.
        foreach (var type in Enum.GetValues<GatchaRewardType>().Where(type => GatchaPrizes.Listed(type).Count > 0))
            rewardsBotTransform.Add(new UIGatchaRewardGroupElement(type));
        RunFreeRollTimer();
    }

    void RunFreeRollTimer()
    {
        ShowOneRollButton();
        Countdown.Run(
            timerText,
            () => GatchaPrizes.SecondsToFreeRoll,
            ShowOneRollButton,
            left => left > 0 ? Locale.Format("gacha_next_free", Countdown.Clock(left)) : Locale.Get("gacha_free_ready")
        );
    }

    /// <summary>
    /// Exactly one of the three buttons is active: the priced one while no free roll is due, else
    /// the video or the plain free one, depending on NeedsVideo.
    /// </summary>
    void ShowOneRollButton()
    {
        var isFree = GatchaPrizes.IsFreeRollDue;
        oneTimeOpenStateButton.Active = !isFree;
        oneTimeOpenAdsButton.Active = isFree && NeedsVideo;
        oneTimeFreeButton.Active = isFree && !NeedsVideo;
    }

    void OnOneTimeButtonClick()
    {
        // Checked again at the tap, because both the priced and the video button lead here and the
        // countdown may have ended since they were drawn.
        if (!GatchaPrizes.IsFreeRollDue)
            Pay(StaticConsts.ONE_TIME_GATCHA_ROLL_COST, Roll);
        else if (!NeedsVideo)
            Roll();
        else if (!AdsManager.Instance.IsReady(AdsManager.AdsToShowType.rewardedVideo))
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("ads_is_not_ready"));
        else
        {
            AdsManager.Instance.onAdsShowed.Subscribe(this, OnAdsShowen);
            AdsManager.Instance.ShowRewardedVideo(AdsManager.AdsRewardType.gachaFreeRoll);
        }
    }

    /// <summary>
    /// Forced even while a free roll is due, so ten rolls are paid for in full.
    /// </summary>
    void OnTenTimesButtonClick() => Pay(StaticConsts.TEN_TIME_GATCHA_ROLL_COST, () => Request(10, isForce: true));

    void OnAdsShowen(bool success, AdsManager.AdsRewardType type)
    {
        if (type != AdsManager.AdsRewardType.gachaFreeRoll)
            return;
        // Unsubscribes before looking at the result, or a failed video would leave a handler
        // behind that rolls on a later one.
        AdsManager.Instance.onAdsShowed.Unsubscribe(OnAdsShowen);
        if (success)
            Roll();
    }

    // The price on the button, which a promotion may have halved, is the one that the server takes.
    static void Pay(int fullPrice, Action roll) =>
        Shortfall.Pay(
            CurrencyType.Hard,
            UIMultyStateButton.PriceNow(CurrencyType.Hard, fullPrice),
            roll,
            weight: ShopWeight,
            order: ShopOrder
        );

    void Roll()
    {
        SpawnEffect("gatcha_stars", unitsUp: 4);
        // Unforced only while the free roll is due; a roll that came through Pay finds none due
        // and is forced.
        Request(1, isForce: !GatchaPrizes.IsFreeRollDue);
    }

    void Request(int count, bool isForce)
    {
        // Held from the request until the answer: a failure, an empty answer or a destroyed popup
        // releases it here, otherwise Reveal receives it.
        var interfaceLock = Attach(new InterfaceLock());
        HideRewards();
        machine.ShakePosition(0.5f, 14, vibrato: 24);
        NewServerManager.Instance.RollGatcha(count, isForce, OnRolled).OnFailure(_ => interfaceLock.Destroy());

        void OnRolled(List<SRIRollGatchaReward>? prizes)
        {
            if (prizes is null || IsDestroyed)
            {
                interfaceLock.Destroy();
                return;
            }
            // The roll may have used up the free one, so the button and the timer are set again
            // before the reveal.
            RunFreeRollTimer();
            StartRoutine(Reveal(prizes, isSingle: count == 1, interfaceLock));
        }
    }
}
