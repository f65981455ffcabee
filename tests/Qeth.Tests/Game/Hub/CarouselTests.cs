/*
 * Covers the main menu's row of pages: which swipes count, when the player may move, and how the
 * game itself asks for a page. Swipes and taps are the player's way and can be refused, while
 * ShowPage is the game's way and has to arrive. The energy display of the top bar is checked here
 * as well.
 */
using System.Numerics;
using Qeth.Dev;
using Qeth.Game.Data;
using Qeth.Game.Quests;
using Qeth.Game.UI;

namespace Qeth.Tests.Hub;

public sealed class CarouselTests : HubTest
{
    [Theory]
    [InlineData(540, 0, Direction.RIGHT)]
    [InlineData(-540, -900, Direction.LEFT)]
    [InlineData(539, 0, null)]
    [InlineData(800, 541, null)]
    public void A_swipe_is_half_a_screen_sideways_and_does_not_end_far_above_its_start(
        float x,
        float y,
        Direction? expected
    ) => Assert.Equal(expected, SwipeHandler.Recognise(new Vector2(x, y)));

    [Fact]
    public void Only_the_gallery_button_clears_its_badge()
    {
        using var player = OnTheMap();
        NewActivityManager.Instance.SetActivityItem(ActivityType.NewPhoto, 2);

        // Arriving by swipe, or by ShowPage as below, leaves the badge at 2.
        player.Swipe(new Vector2(-520, 0), new Vector2(1040, 0));
        player.ExpectPage(UIMainMenuButtonType.Photos);
        UIMainMenuController.ShowPage(UIMainMenuButtonType.Map);
        UIMainMenuController.ShowPage(UIMainMenuButtonType.Photos);
        player.ExpectPage(UIMainMenuButtonType.Photos);
        Assert.Equal(2, NewActivityManager.Instance.GetActivityCount(ActivityType.NewPhoto));

        player.Tap("page_Map");
        // Lets the slide to the map end, since a page button tapped during a slide is ignored.
        player.Wait(1);
        player.Tap("page_Photos");

        Assert.Equal(0, NewActivityManager.Instance.GetActivityCount(ActivityType.NewPhoto));
    }

    [Fact]
    public void The_player_cannot_move_during_a_slide_under_a_popup_or_under_the_lock()
    {
        using var player = OnTheMap();
        player.Tap("page_Profile");
        // This tap falls into the slide to Profile and is lost.
        player.Tap("page_Map");
        player.ExpectPage(UIMainMenuButtonType.Profile);

        UIManager.Instance.LockUI(true);
        SwipeRight();
        // The lock is lifted before the popup opens, so the second swipe is stopped by the popup
        // alone.
        UIManager.Instance.LockUI(false);
        UIPopupManager.Instance.ShowPopup(UIpopupType.FeedbackPopup);
        SwipeRight();

        void SwipeRight()
        {
            player.Swipe(new Vector2(-520, 0), new Vector2(1040, 0));
            player.ExpectPage(UIMainMenuButtonType.Profile);
        }
    }

    [Fact]
    public void A_page_that_the_game_asks_for_is_always_reached()
    {
        using var player = OnTheMap();
        player.Tap("page_Profile");
        UIPopupManager.Instance.ShowPopup(UIpopupType.FeedbackPopup);
        // The slide to Profile may still be running and a popup is open, yet this request must get
        // through.
        UIMainMenuController.ShowPage(UIMainMenuButtonType.Map);
        player.ExpectPage(UIMainMenuButtonType.Map);

        // One second away leaves the hidden window in existence; one second past the timeout
        // covers a window that has to be built anew.
        foreach (var secondsAway in new[] { 1, UIBaseController.DESTROY_TIMEOUT + 1 })
        {
            UIManager.Instance.HideAllWindows();
            player.Wait(secondsAway);
            UIMainMenuController.ShowPage(UIMainMenuButtonType.Profile, MenuButtonType.Settings);
            player.ExpectPage(UIMainMenuButtonType.Profile);
            Assert.True(player.Sees<SettingsPanel>());

            UIManager.Instance.ShowWindow<UIMainMenuController>();
            // Shown without a page, the window returns to the map and not to the page it was left
            // on.
            player.ExpectPage(UIMainMenuButtonType.Map);
        }
    }

    [Theory]
    [InlineData(0, "5:0")]
    [InlineData(65, "1:5")]
    [InlineData(299, "4:59")]
    public void The_wait_for_energy_is_minutes_and_seconds_without_leading_zeros(int seconds, string expected) =>
        Assert.Equal(expected, HubTopBar.EnergyWait(seconds));

    [Theory]
    [InlineData(19, "More energy in")]
    [InlineData(20, "Your energy is full")]
    [InlineData(25, "More energy in")]
    public void Only_energy_exactly_at_its_maximum_is_called_full(int energy, string told)
    {
        using var player = OnTheMap(game => game.SetEnergy(energy));
        // The rows are built around a maximum of 20, so a changed constant fails here first. Note
        // that 25, above the maximum, is still told to wait.
        Assert.Equal(20, StaticData.Data.Consts.MaxEnergyCount);

        player.Tap("next_energy");

        player.WaitUntil(() => player.Reads(told));
    }
}
