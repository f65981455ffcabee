using Qeth.Dev;
using Qeth.Game.Data;
using Qeth.Game.Map;
using Qeth.Protocol;

namespace Qeth.Tests.Map;

public sealed class CalendarTests : IDisposable
{
    readonly Player player = Player.Boot(new() { Profile = Preset.AfterTutorial });

    public CalendarTests() => StaticData.Data.Consts.IsShowAds = false;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Only_the_ready_day_is_claimed_and_only_once_on_a_slow_connection()
    {
        var money = Maindata.Current.SoftCurrency;
        player.Network.AnswerDelay = _ => TimeSpan.FromSeconds(4);
        player.Tap("calendar");
        TapDisabled("day_2");
        player.Tap("day_1");
        Assert.Equal(money + 200, Maindata.Current.SoftCurrency);

        player.Tap("calendar");
        TapDisabled("day_1");
        player.WaitForServer();
        Assert.Single(player.Actions, ActionNames.TakeDailyReward);

        void TapDisabled(string day)
        {
            player.Wait(0.3f);
            player.TapAt(player.WaitFor(day).WorldRect.Centre);
        }
    }

    [Fact]
    public void The_icon_counts_down_to_the_next_day_and_then_offers_it()
    {
        player.Tap("calendar");
        player.Tap("day_1");
        player.WaitForServer();
        var left = TimeSpan.Parse(player.TextOf(nameof(UICalendar)));

        player.MoveClock(left - TimeSpan.FromSeconds(10));
        player.Wait(2);
        Assert.StartsWith("00:00:0", player.TextOf(nameof(UICalendar)));

        player.WaitUntil(() => player.TextOf(nameof(UICalendar)) == "Claim");
        player.WaitForServer();
        Assert.Equal(DailyRewardState.ReadyForClaim, StaticData.Data.DailyRewards[1].State);
    }
}
