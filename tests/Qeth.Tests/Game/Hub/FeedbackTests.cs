/*
 * Covers what the player tells the game and what can be undone only with care: written feedback,
 * the rating card, the reward for following, and the erasing of progress. The tests start from a
 * mid-game player on the map, act through popups, and count requests, opened pages and crystals.
 * Several act twice, because the rule under test is that something happens once. Failed requests
 * are simulated by an Intercept that throws for one action.
 */
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Services;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Hub;

public sealed class FeedbackTests : HubTest
{
    [Theory]
    [InlineData("boring", LocalizationLanguage.English, false)]
    [InlineData("つまらない", LocalizationLanguage.Japanese, true)]
    [InlineData("too HARD", LocalizationLanguage.English, true)]
    [InlineData("I a  do   not", LocalizationLanguage.English, false)]
    [InlineData("the music stops", LocalizationLanguage.English, true)]
    public void Only_a_message_that_says_something_is_mailed(string text, LocalizationLanguage language, bool isSent) =>
        Assert.Equal(isSent, FeedbackMail.IsWorthSending(text, language));

    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(4, 0, 1)]
    public void Few_stars_lead_to_a_mail_and_many_to_the_store_and_neither_is_asked_again(
        int stars,
        int mails,
        int pages
    )
    {
        using var player = OnTheMap(game =>
            (game.Player.NextRateUsAt, game.Player.Wins) = (game.Now, game.Balance.RateUs.AfterWins)
        );
        RateUs.Check();

        player.Tap("star_" + stars);
        // Only the low rating leads to a form; with four stars the store page has already been
        // opened by the tap.
        if (mails > 0)
        {
            player.Tap("UIRateUsPopup/message");
            player.Type("the dates are short");
            player.Tap("UIRateUsPopup/confirm");
        }
        player.Wait(1);
        player.Tap("UIRateUsPopup/close");
        // Sixty days later the second Check must still stay silent, after a mail as well as after
        // a visit to the store.
        player.MoveClock(TimeSpan.FromDays(60));
        RateUs.Check();

        Assert.Equal((mails, pages), (Sent(player, ActionNames.SendEmail), player.OpenedPages.Count));
        Assert.False(UIPopupManager.Instance.IsOpen(UIpopupType.RateUsPopup));
    }

    [Fact]
    public void What_leaves_the_rating_card_fades_out_before_it_goes()
    {
        using var player = OnTheMap();
        UIPopupManager.Instance.ShowOnTop(UIpopupType.RateUsPopup);
        // Finds a label by its localized text; Single throws unless exactly one label has it.
        Node Saying(string key) => player.FindAll<Label>().Single(label => label.Text == Locale.Get(key));

        player.Tap("star_2");
        var description = Saying("rate_us_description");
        // A look in the middle of the fade: the text is still active but already partly
        // transparent. At 0.35 seconds in all it has to be gone.
        player.Wait(0.05f);
        Assert.True(description.Active);
        Assert.InRange(description.Alpha, 0.01f, 0.99f);
        player.Wait(0.3f);

        var form = Saying("rate_us_what_went_wrong").Parent!;
        Assert.Equal((false, true, 1f), (description.Active, form.Active, form.Alpha));
    }

    [Fact]
    public void Following_pays_once()
    {
        using var player = OnTheMap();
        var crystalsAfter = Maindata.Current.HardCurrency + 3;
        // Without a page to follow there is no button; it appears once the settings name one and
        // the game has regained focus.
        Assert.False(player.Sees("follow_us"));
        player.Scene.Provide(BuildSettings.Current with { SocialPage = "https://example.com/follow" });
        player.Refocus();

        player.Tap("follow_us");
        player.Tap("UIFacebookPopup/confirm");
        Assert.False(player.Sees("follow_us"));
        // The button is gone, so the popup is opened directly to try for a second reward. The page
        // opens again, which makes 2, but the crystals rise by 3 only once.
        UIPopupManager.Instance.ShowPopup(UIpopupType.FacebookPromoPopup);
        player.Tap("UIFacebookPopup/confirm");
        player.ExpectNoSnapBack();

        Assert.Equal((crystalsAfter, 2), (Maindata.Current.HardCurrency, player.OpenedPages.Count));
    }

    [Fact]
    public void A_refused_follow_reward_is_not_paid_again_on_screen()
    {
        using var player = OnTheMap();
        var crystalsAfter = Maindata.Current.HardCurrency + 3;
        player.Scene.Provide(BuildSettings.Current with { SocialPage = "https://example.com/follow" });
        player.AllowError("");
        // Only the request for the reward fails; for the others the null leaves the answer to the
        // usual path.
        player.Intercept = (request, _) =>
            request.RequestUri!.Query.Contains(ActionNames.TakeFacebookReward)
                ? throw new HttpRequestException("The line is dead.")
                : null;

        for (var confirms = 0; confirms < 2; confirms++)
        {
            UIPopupManager.Instance.ShowPopup(UIpopupType.FacebookPromoPopup);
            player.Tap("UIFacebookPopup/confirm");
            player.WaitForServer();
            UIPopupManager.Instance.HideAll();
        }

        // The 3 crystals given on screen stay despite the failure, and the second confirm neither
        // adds more nor sends another request.
        Assert.Equal((crystalsAfter, 1), (Maindata.Current.HardCurrency, Sent(player, ActionNames.TakeFacebookReward)));
    }

    [Fact]
    public void Progress_can_be_erased_only_after_five_seconds_of_counting_down()
    {
        using var player = OnTheMap();
        player.WaitForServer();
        // Clears whatever the map has announced by now, so that the reset popup is not competing
        // with it.
        UIPopupManager.Instance.HideAll();
        UIPopupManager.Instance.ShowPopup(UIpopupType.ResetPopup, new ResetPopupInfo("warning", "clear_progress"));
        List<string> seen = [];

        for (var second = 0; second <= 5; second++)
        {
            // The first wait is half a second, so the label is read between two changes: at about
            // 1.5 seconds it says 4 and at about 4.5 it says 1. At 0.5 it is still a plain "YES",
            // though the tap does nothing yet.
            player.Wait(second == 0 ? 0.5f : 1);
            var confirm = player.WaitFor("UIResetPopup/confirm");
            seen.Add(player.TextOf("UIResetPopup/confirm"));
            // Straight at it: a tap by name would wait for the button to wake.
            player.TapAt(confirm.WorldRect.Centre);
            seen.Add(UIPopupManager.Instance.IsOpen(UIpopupType.ResetPopup) ? "open" : "closed");
        }

        Assert.Equal(
            [
                "YES",
                "open",
                "YES (4)",
                "open",
                "YES (3)",
                "open",
                "YES (2)",
                "open",
                "YES (1)",
                "open",
                "YES",
                "closed",
            ],
            seen
        );
    }
}
