/*
 * Plays the daily reward calendar from the map icon to the server's answer, with ads off unless a
 * test turns them on. The tests compare what the client shows at once with the actions that reach
 * the server, and shift the clock to reach the next day.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Ads;
using Qeth.Game.Data;
using Qeth.Game.Map;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Map;

public sealed class CalendarTests : IDisposable
{
    readonly Player player = Player.Boot(new() { Profile = Preset.AfterTutorial });

    /// <summary>
    /// Runs after the field initializer has booted the game, so the static data is already loaded.
    /// </summary>
    public CalendarTests() => StaticData.Data.Consts.IsShowAds = false;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Only_the_ready_day_is_claimed_and_only_once_on_a_slow_connection()
    {
        var money = Maindata.Current.SoftCurrency;
        // The four seconds keep the first claim unanswered while the day is tapped a second time.
        player.Network.AnswerDelay = _ => TimeSpan.FromSeconds(4);
        player.Tap("calendar");
        TapDisabled("day_2");
        player.Tap("day_1");
        // The 200 coins arrive before the server has answered.
        Assert.Equal(money + 200, Maindata.Current.SoftCurrency);

        Assert.False(player.Sees("calendar"));
        // The icon has gone with the claim, so the popup is opened directly to try the same day
        // again.
        UIPopupManager.Instance.ShowPopup(UIpopupType.CalendarPopup);
        TapDisabled("day_1");
        player.WaitForServer();
        Assert.Single(player.Actions, ActionNames.TakeDailyReward);

        // Aims at the middle of the day on the screen, whether or not it can be claimed.
        void TapDisabled(string day)
        {
            player.Wait(0.3f);
            player.TapAt(player.WaitFor(day).WorldRect.Centre);
        }
    }

    [Fact]
    public void A_girl_day_is_claimed_without_the_offer_of_a_video_that_could_double_nothing()
    {
        StaticData.Data.Consts.IsShowAds = true;
        // Turns the first day into a girl reward, so there is no sum of money for a video to
        // double.
        var day = StaticData.Data.DailyRewards.Find(reward => reward.Day == 1)!;
        (day.Type, day.Parameter) = (DailyRewardType.Girl, 4);
        player.Tap("calendar");
        Assert.Contains($"x {day.Count}", player.TextOf("day_1"));
        player.Tap("day_1");

        Assert.False(player.Sees<UIAdsOfferPopup>());
        player.WaitForServer();
        Assert.Single(player.Actions, ActionNames.TakeDailyReward);
    }

    [Fact]
    public void The_icon_leaves_with_the_claimed_day_and_comes_back_when_the_next_is_ready()
    {
        player.Tap("calendar");
        player.Tap("day_1");
        player.WaitForServer();
        Assert.False(player.Sees("calendar"));

        // Leaves ten seconds to go. After the wait of two, about eight remain and the icon must
        // still be hidden.
        player.MoveClock(StaticData.Data.Profile.NextCalendarRewardAt - Time.UtcNow - TimeSpan.FromSeconds(10));
        player.Wait(2);
        Assert.False(player.Sees("calendar"));

        player.WaitUntil(() => player.Sees("calendar"), seconds: 30);
        Assert.Equal("Claim", player.TextOf(nameof(UICalendar)));
        Assert.Equal(DailyRewardState.ReadyForClaim, StaticData.Data.DailyRewards[1].State);
    }
}
