/*
 * Checks how AdsManager pays for rewarded videos, with LocalAdService made to fail on demand. A
 * video is started through ShowRewardedVideo, then time is run on, the video is broken off or the
 * game is restarted. What was earned is read from the profile after a restart and from the stored
 * keys isReward and energyTimeData, which carry a pending reward and the day's count.
 */
using Qeth.Desktop.StandIns;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Ads;
using Qeth.Game.Data;
using Qeth.Game.Services;
using Qeth.Game.UI;
using static Qeth.Game.Ads.AdsManager;

namespace Qeth.Tests.Shop;

public sealed class RewardedVideoTests : IDisposable
{
    const int Energy = 2;

    readonly Player player = Player.Boot(new() { Profile = Preset.AfterTutorial.With(game => game.SetEnergy(Energy)) });

    static AdsManager Ads => AdsManager.Instance;

    static bool IsReady => Ads.IsReady(AdsToShowType.rewardedVideo);

    LocalAdService Service => (LocalAdService)player.Scene.Get<IAdService>();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("closed early", 0)]
    [InlineData("failed to show", 0)]
    [InlineData("killed", 1)]
    [InlineData("watched", 1)]
    public void A_video_pays_once_and_only_when_it_was_not_broken_off(string ending, int paid)
    {
        Service.FailsToShow = ending == "failed to show";
        Ads.ShowRewardedVideo(AdsRewardType.energy);
        Assert.True(UIManager.Instance.IsLocked);
        if (ending == "closed early")
            player.Tap("PlaceholderVideo/close");
        // A killed game is restarted while the video still runs, so its reward must come from what
        // was stored. The other endings get four seconds, enough for the lock to go and the next
        // video to be ready.
        if (ending != "killed")
        {
            player.Wait(4);
            Assert.False(UIManager.Instance.IsLocked);
            Assert.True(IsReady);
        }

        // The first start may pay a pending reward, and the second shows that it is not paid
        // again. A paid case reads 2 + 1 = 3 both times.
        for (var start = 0; start < 2; start++)
        {
            player.Restart();
            player.WaitForFirstScreen();
            player.WaitForServer();
            Assert.Equal(Energy + paid, StaticData.Data.Profile.CurrentEnergy);
        }
    }

    [Fact]
    public void A_reset_drops_the_pending_reward_and_the_days_count_of_energy_videos()
    {
        Ads.ShowRewardedVideo(AdsRewardType.energy);
        player.Wait(4);
        Assert.Contains("\"energyCount\":1", Prefs.GetString("energyTimeData"));

        // This second video is still running when the reset comes. Its stored reward would
        // otherwise be paid at the restart, as for a killed game, and give 4 instead of 3.
        Ads.ShowRewardedVideo(AdsRewardType.energy);
        Ads.ResetTimer();
        Assert.False(Prefs.HasKey("isReward") || Prefs.HasKey("energyTimeData"));

        player.Restart();
        player.WaitForFirstScreen();
        player.WaitForServer();
        Assert.Equal(Energy + 1, StaticData.Data.Profile.CurrentEnergy);
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], PausesOfFailingLoads(7));
        Service.FailsToLoad = false;
        // The limit outlasts the longest pause of 64 seconds. The success also sets the pause
        // back, so the next failures start from 2 again.
        player.WaitUntil(() => IsReady, seconds: 65);
        Assert.Equal([2], PausesOfFailingLoads(1));

        Ads.ShowRewardedVideo(AdsRewardType.energy);
        player.WaitUntil(() => player.Reads(Locale.Get("ads_is_not_ready")));
        Assert.False(UIManager.Instance.IsLocked || Prefs.HasKey("isReward"));
    }

    [Fact]
    public void The_end_of_a_video_leaves_alone_a_lock_that_its_reward_has_taken()
    {
        // Stands for a reward that locks the screen itself. The end of the video must not release
        // this lock along with its own.
        Ads.onAdsShowed.Subscribe((_, _) => UIManager.Instance.LockUI(true));
        Ads.ShowRewardedVideo(AdsRewardType.gachaFreeRoll);
        player.Wait(4);
        Assert.True(UIManager.Instance.IsLocked);
        Assert.Contains(
            player.LogLines,
            line => line.Contains("rewarded_video_watched placement=gachafreerollvideo_a")
        );
    }

    [Fact]
    public void The_daily_count_goes_on_within_a_day_and_starts_again_on_another_or_when_damaged()
    {
        var today = Time.UtcNow.Day;
        // A count of 3 goes on to 4 on the same day, while another day or unreadable JSON starts
        // again at 1. The value today + 1 only has to differ, so it may pass the end of the month.
        foreach (var (stored, count) in new[] { (Record(3, today), 4), (Record(3, today + 1), 1), ("{\"energyC", 1) })
        {
            Prefs.SetString("energyTimeData", stored);
            var videos = new EnergyTimeData();
            videos.Load();
            videos.increase();
            Assert.Equal(Record(count, today), Prefs.GetString("energyTimeData"));
        }

        static string Record(int count, int day) => $$"""{"energyCount":{{count}},"currentDay":{{day}}}""";
    }

    /// <summary>
    /// The show fails too, which uses up a ready video and sets off new loads that also fail. Both
    /// failures stay switched on afterwards. It takes count + 1 failures to get count pauses, and
    /// the seven pauses add up to 190 seconds, inside the limit of 200.
    /// </summary>
    List<int> PausesOfFailingLoads(int count)
    {
        var (clock, failures) = (player.Scene.Clock, new List<double>());
        void Note(AdError _) => failures.Add(clock.Now);
        Service.LoadFailed += Note;
        (Service.FailsToLoad, Service.FailsToShow) = (true, true);
        Ads.ShowRewardedVideo(AdsRewardType.energy);
        player.WaitUntil(() => failures.Count > count, seconds: 200);
        Service.LoadFailed -= Note;
        return [.. failures.Zip(failures.Skip(1), (earlier, later) => (int)Math.Round(later - earlier))];
    }
}
