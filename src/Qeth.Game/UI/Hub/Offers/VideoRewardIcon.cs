namespace Qeth.Game.UI;

/// <summary>Plays a video for a small reward, whenever there is one and the server allows it.</summary>
public sealed class VideoRewardIcon : RailIcon, IRailItem
{
    public VideoRewardIcon()
        : base("video_reward", "icon_video")
    {
        PlateText.Localized("hub_video_reward");
        MainButton
            .OnClick(Refresh)
            .OnClick(() => AdsManager.Instance.ShowRewardedVideo(AdsManager.AdsRewardType.resources));
        AdsManager.Instance.onAdsReady.Subscribe(this, _ => Refresh());
    }

    public void Refresh() =>
        Active =
            StaticData.Data is { Profile.AllowShowVideoReward: true, Consts.IsShowAds: true }
            && AdsManager.Instance.IsReady(AdsManager.AdsToShowType.rewardedVideo);
}
