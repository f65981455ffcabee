/*
 * Boots the whole game once per test and drives its interface layer through a simulated player:
 * popup order and callbacks, window caching, floating messages and the loading bar. xUnit builds a
 * new instance of the class for each test, so the booted game and the list of callback results
 * start afresh and Dispose shuts that game down. Time moves on through the player's waits, which
 * is why the timed tests can name exact moments.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.UI;

namespace Qeth.Tests.Interface;

public sealed class FrameworkTests : IDisposable
{
    readonly Player player = Player.Boot(new() { Profile = Preset.AfterTutorial });
    /// <summary>
    /// Filled by the callbacks that Open hands to each popup, so it holds the results in the order
    /// in which they arrived.
    /// </summary>
    readonly List<string> exits = [];

    static UIPopupManager Popups => UIPopupManager.Instance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_back_key_cancels_popups_heaviest_first_and_equal_ones_in_their_order_but_not_under_the_lock()
    {
        Open("early", weight: 1);
        Open("heavy", weight: 3);
        Open("late", weight: 1);
        // Three popups are open by request but one is on screen: the rest wait their turn by
        // weight.
        Assert.Single(player.FindAll<UIStandartPopup>());
        // Nothing closes while a request holds the interface.
        UIManager.Instance.LockUI(true);
        player.Back();
        UIManager.Instance.LockUI(false);

        // One press more than there are popups: the fourth finds the main menu on top and must
        // leave it there.
        for (var presses = 0; presses < 4; presses++)
            player.Back();

        Assert.Equal(["heavy cancelled", "early cancelled", "late cancelled"], exits);
        Assert.IsType<UIMainMenuWindow>(UIManager.Instance.WindowsAndPopups.Top);
    }

    [Fact]
    public void A_popup_calls_back_at_most_once_and_never_after_it_was_swept_away()
    {
        var (closed, swept) = (Open("closed", weight: 1), Open("swept", weight: 1));

        closed.OnConfirm();
        // The confirm above has used up the popup's one answer, so this cancel must add nothing to
        // the list.
        closed.OnCancel();
        Popups.HideAll();
        swept.OnConfirm();
        player.Back();

        Assert.Equal(["closed confirmed"], exits);
        Assert.Equal(1, UIManager.Instance.WindowsAndPopups.Count);
    }

    /// <summary>
    /// The two cases lie on either side of the time a hidden window is kept: after 10 seconds the
    /// same object returns, after 16 a new one is built.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(16, false)]
    public void A_hidden_window_is_kept_for_a_quick_return(float secondsAway, bool isKept)
    {
        var first = player.WaitFor<UIMainMenuWindow>();
        UIManager.Instance.HideAllWindows();
        Assert.Null(UIManager.Instance.WindowsAndPopups.Top);
        player.Wait(secondsAway);

        var second = UIManager.Instance.ShowWindow<UIMainMenuController>();
        // Waiting out the full timeout after the return proves that the countdown begun by hiding
        // no longer removes the window now in use.
        player.Wait(UIBaseController.DESTROY_TIMEOUT);

        Assert.Equal(isKept, first == second);
        Assert.True(player.Sees<UIMainMenuWindow>());
    }

    [Fact]
    public void A_burst_of_messages_rises_one_by_one_the_latest_first()
    {
        foreach (var text in new[] { "first", "second", "third" })
            TooltipManager.Instance.ShowFloatingTooltip(text);

        // Snapshots taken at 0.4, 1.15, 1.9, 2.65 and 3.4 seconds. The names come in tree order,
        // not in order of appearance, so "second third" means that the second has joined the
        // third.
        string[] expected = ["third", "second third", "first second", "first", ""];
        player.Wait(0.4f);
        foreach (var shown in expected)
        {
            var messages = Scene.Current.Root.FindAll<UIFloatingTooltip>().Where(message => message.Alpha > 0);
            Assert.Equal(shown, string.Join(' ', messages.Select(message => message.Name)));
            player.Wait(0.75f);
        }
    }

    [Fact]
    public void The_loading_bar_ends_on_the_share_of_bundles_and_survives_another_status()
    {
        var status = new SplashScreenData { type = SplashScreenType.Text, text = "Wait" };
        var oneOfThree = new AssetBundleManager.LoadingProgress { m_MaxBundlesCount = 3, m_BundlesLoaded = 1 };
        UIManager.Instance.ShowWindow<UISplashScreenController>(status);

        UIManager.Instance.RefreshWindow<UISplashScreenController>(
            new SplashScreenData { type = SplashScreenType.RealProgress, progress = oneOfThree }
        );
        // One bundle of three gives 33%, and the wait lets the bar get there.
        player.Wait(2.1f);
        Assert.True(player.Reads($"{Locale.Get("loading")} 33%"));

        UIManager.Instance.RefreshWindow<UISplashScreenController>(status);
        player.Wait(1.7f);
        Assert.True(player.Reads("Wait.."));
    }

    /// <summary>
    /// Both callbacks carry the popup's name, so one list can tell who answered and how.
    /// </summary>
    UIBasePopup Open(string name, int weight) =>
        Popups.ShowPopup(
            UIpopupType.StandartPopup,
            new StandartPopupInfo(StandartPopupType.SingleButton, name, name, name),
            weight,
            _ => exits.Add(name + " confirmed"),
            _ => exits.Add(name + " cancelled")
        )!;
}
