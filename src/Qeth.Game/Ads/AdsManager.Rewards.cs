/*
 * Pays for a watched video. RewardForAds runs when the service reports a reward, or from Init when
 * a pending mark survived from an earlier run. It clears the mark, reads the stored type, grants
 * what belongs to no screen, and lastly raises onAdsShowed so that the screen concerned can do the
 * rest.
 */
namespace Qeth.Game.Ads;

partial class AdsManager
{
    public const int EnergyPerVideo = 1;

    /// <summary>Grants the reward of the video that was shown last.</summary>
    public void RewardForAds()
    {
        // Clears the pending mark before anything is granted, so that a game stopped halfway does
        // not pay again from Init. It leaves the stored type, which the next line needs.
        EndShowing();
        var type = (AdsRewardType)Prefs.GetInt(lastRewardTypeKey);
        Log.Info("HandleShowResult = success");
        ReportFinish(type);
        QuestManager.Instance.UpdateQuestProgress(QuestGoalType.WatchVideo, 1);
        // Types without a case are granted nothing here; their screens hear of them through
        // onAdsShowed.
        switch (type)
        {
            case AdsRewardType.turns:
                GrantTurn();
                break;
            case AdsRewardType.energy:
                GrantEnergy();
                break;
            case AdsRewardType.resources:
                NewServerManager.Instance.GetVideoReward(VideoRewardGroup.MainMenuReward, ShowIncome);
                break;
        }
        Prefs.DeleteKey(lastRewardTypeKey);
        Prefs.Save();
        onAdsShowed.Raise(true, type);
    }

    void GrantTurn()
    {
        TooltipManager.Instance.ShowFloatingTooltip(Locale.Get("ads_button_title"));
        turnsTimeData.increase();
    }

    /// <summary>
    /// The day's count rises only in the callback of AddEnergy, after listeners have been told that
    /// the data changed.
    /// </summary>
    void GrantEnergy() =>
        NewServerManager.Instance.AddEnergy(
            EnergyPerVideo,
            () =>
            {
                Maindata.Current.InvokeDataChanged();
                energyTimeData.increase();
                Log.Info($"Add energy ads. Send API to server: AddEnergy({EnergyPerVideo})");
            }
        );

    /// <summary>
    /// A missing item, response or reward makes the currency null, as does a reward of another
    /// type, and then no tooltip appears.
    /// </summary>
    static void ShowIncome(ServerGetVideoRewardResponse answer)
    {
        var reward = answer.items?.FirstOrDefault()?.response?.reward;
        CurrencyType? currency = reward?.reward_type switch
        {
            VideoRewardType.SoftCurrency => CurrencyType.Soft,
            VideoRewardType.HardCurrency => CurrencyType.Hard,
            _ => null,
        };
        if (currency is { } earned)
            TooltipManager.Instance.ShowIncomeTooltip($"{reward!.count}", Art.Sprite(earned.IconId()));
    }
}
