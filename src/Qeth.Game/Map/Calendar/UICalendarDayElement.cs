namespace Qeth.Game.Map;

/// <summary>A day of the calendar. Its button is named "day_" and the number.</summary>
/// <param name="isLast">The wide card of the final day.</param>
public sealed partial class UICalendarDayElement(bool isLast) : View
{
    /// <summary>None for a girl, or an item that is unknown.</summary>
    public static string? IconId(DailyRewardInfo reward) =>
        reward.Type switch
        {
            DailyRewardType.HardCurrency => StaticConsts.HARD_CURRENCY_RES_ID,
            DailyRewardType.SoftCurrency => StaticConsts.SOFT_CURRENCY_RES_ID,
            DailyRewardType.Item => StaticData.Data.FindItem(reward.Parameter)?.IconResourceId,
            _ => null,
        };

    public void Init(DailyRewardInfo info, Action<DailyRewardInfo> callback)
    {
        mainButton.Name = $"day_{info.Day}";
        day.Text = Locale.Format("calendar_day", info.Day);
        ShowReward(info);

        var isReady = info.State == DailyRewardState.ReadyForClaim;
        mainButton.Interactable = claimButton.Active = readyMark.Active = isReady;
        mainButton.Clicked.Set(() => callback(info));
        claimedMark.Active = info.State == DailyRewardState.Claimed;
        prize.Alpha = claimedMark.Active ? 0.4f : 1;
    }

    void ShowReward(DailyRewardInfo info)
    {
        rewardCount.Text = $"x {info.Count}";
        rewardIcon.Active = info.Type != DailyRewardType.Girl;
        if (IconId(info) is { } icon)
            rewardIcon.Sprite = Art.Sprite(icon);
        if (info.Type == DailyRewardType.Girl && StaticData.Data.FindGirl(info.Parameter) is { } girl)
            portrait?.Sprite = Art.Sprite($"girl_{girl.Id}_match_sprite");
    }
}
