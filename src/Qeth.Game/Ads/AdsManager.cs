namespace Qeth.Game.Ads;

/// <summary>
/// The one gateway to rewarded video. It pays the rewards that belong to no screen itself, and announces every
/// reward through <see cref="onAdsShowed"/> for the screen that offered it.
/// </summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    const int turnsLimit = 1;
    const string isRewardKey = "isReward";
    const string lastRewardTypeKey = "lastRewardType";
    internal const string energyTimeDataKey = "energyTimeData";
    const string turnsTimeDataKey = "turnsTimeData";
    const string resourcesTimeDataKey = "resourcesTimeData";

    public readonly Signal<bool> onAdsReady = new();

    /// <summary>Raised on the main thread, and only for a video that was watched to its end.</summary>
    public readonly Signal<bool, AdsRewardType> onAdsShowed = new();

    readonly EnergyTimeData energyTimeData = new();
    readonly TurnsTimeData turnsTimeData = new();
    readonly LoseRefillTimeData loseRefillTimeData = new();
    bool isInited;
    bool isShowing;

    public void Init()
    {
        if (isInited)
            return;
        isInited = true;
        StartService();
        onAdsReady.Raise(false);
        energyTimeData.Load();
        if (Prefs.GetInt(isRewardKey) == 1)
            RewardForAds();
    }

    public bool IsReady(AdsToShowType type) => type == AdsToShowType.rewardedVideo && Service.IsReady(AdUnitId);

    public bool CanGetEnergyFromAds() => StaticData.Data.Profile.AdsRefillEnergyCount > 0;

    public bool CanWatchAdForExtraTurn() => turnsTimeData.turnsCount < turnsLimit;

    public void StartMatch() => turnsTimeData.StartMatch();

    public LoseRefillTimeData GetLoseRefillTimeData() => loseRefillTimeData;

    public bool IsSupported() => true;

    /// <summary>Forgets a pending reward and the stored video counts: today's energy videos start again from none.</summary>
    public void ResetTimer()
    {
        foreach (var key in new[] { isRewardKey, resourcesTimeDataKey, turnsTimeDataKey, energyTimeDataKey })
            Prefs.DeleteKey(key);
        Prefs.Save();
        energyTimeData.Load();
    }

    public void ShowRewardedVideo(AdsRewardType type)
    {
        if (!IsReady(AdsToShowType.rewardedVideo))
        {
            TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("ads_is_not_ready"));
            return;
        }
        // Stored first, so that a game that is killed during the video pays at its next start.
        Prefs.SetInt(isRewardKey, 1);
        Prefs.SetInt(lastRewardTypeKey, (int)type);
        Prefs.Save();
        Service.Show(AdUnitId);
        isShowing = true;
        UIManager.Instance.LockUI(true);
        ReportStart(type);
    }

    // Unlocks only once: the screen that was paid may have taken the lock for itself by the time the video is hidden.
    // The kind stays stored, for a reward that the service reports after hiding the video.
    void EndShowing()
    {
        Prefs.DeleteKey(isRewardKey);
        Prefs.Save();
        if (isShowing)
            UIManager.Instance.LockUI(false);
        isShowing = false;
    }
}
