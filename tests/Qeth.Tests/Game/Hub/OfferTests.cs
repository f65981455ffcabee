/*
 * Covers what the map puts before the player: announcements, promotion icons, the event and the
 * bonus video. Announcements come one for each entry to the map, so two tests leave for Profile
 * and return four times, noting the popup found each time. The fourth entry finds nothing, which
 * proves that the queue runs out and does not repeat. The others follow an offer to its end, to
 * its payment or to the page it leads to.
 */
using Qeth.Backend.Design;
using Qeth.Backend.Rules;
using Qeth.Dev;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Hub;

public sealed class OfferTests : HubTest
{
    [Fact]
    public void Each_entry_to_the_map_announces_one_offer_promotions_first()
    {
        using var player = OnTheMap(game =>
        {
            // Makes the running promotions and the season unannounced again; either may be
            // missing, hence the null check.
            foreach (var run in game.Player.Promos.Values.Append(game.Player.Season))
                run?.IsAnnounced = false;
        });
        List<UIpopupType?> announced = [];

        for (var entry = 0; entry < 4; entry++)
        {
            // The popup is read only after the server has answered, since an earlier look could
            // miss it.
            player.WaitForServer();
            announced.Add(UIPopupManager.Instance.CurrentPopup?.PopupType);
            UIPopupManager.Instance.HideAll();
            UIManager.Instance.ShowWindow<UIMainMenuController>(UIMainMenuButtonType.Profile);
            // Another page must stay quiet, so the next announcement is saved for the return to
            // the map.
            Assert.Null(UIPopupManager.Instance.CurrentPopup);
            UIManager.Instance.ShowWindow<UIMainMenuController>();
        }

        Assert.Equal([UIpopupType.PromoPopup, UIpopupType.PromoPopup, UIpopupType.EventPopup, null], announced);
    }

    [Fact]
    public void The_events_news_waits_for_the_map_and_comes_one_piece_an_entry()
    {
        using var player = OnTheMap(game =>
        {
            game.Player.Puzzle!.Berries = 500;
            // Two chests are waiting, so they take two entries, and the news of the league comes
            // third.
            for (var chest = 0; chest < 2; chest++)
                Chests.Award(
                    game,
                    RewardReason.PuzzleEventBronzeChest,
                    new([new Prize(RewardType.SoftCurrency, 0, 10)])
                );
        });
        List<UIpopupType?> announced = [];

        for (var entry = 0; entry < 4; entry++)
        {
            player.WaitForServer();
            announced.Add(UIPopupManager.Instance.CurrentPopup?.PopupType);
            // The popup is confirmed here, not just hidden, and the next piece must not follow at
            // once on the same visit.
            UIPopupManager.Instance.CurrentPopup?.OnConfirm();
            Assert.Null(UIPopupManager.Instance.CurrentPopup);
            UIManager.Instance.ShowWindow<UIMainMenuController>(UIMainMenuButtonType.Profile);
            Assert.Null(UIPopupManager.Instance.CurrentPopup);
            UIManager.Instance.ShowWindow<UIMainMenuController>();
        }

        UIpopupType?[] expected =
        [
            UIpopupType.PuzzleEventRewardPopup,
            UIpopupType.PuzzleEventRewardPopup,
            UIpopupType.PuzzleEventLeagueChangedPopup,
            null,
        ];
        Assert.Equal(expected, announced);
    }

    [Fact]
    public void An_ended_promotion_is_reported_once_by_its_icon_and_once_by_its_group_and_an_ended_event_hides()
    {
        using var player = OnTheMap();
        // Four days carry the clock past the end of the promotions and of the event.
        player.Clock.Advance(TimeSpan.FromDays(4));
        // Has to be set before the wait: the jump in time may bring corrections from the server,
        // which would otherwise fail the test.
        player.FailsOnSnapBack = false;
        player.Wait(3);

        // Counts the reports by icons and by the group together. The three seconds of waiting give
        // repeated reports a chance to show up.
        Assert.Equal(3, Sent(player, ActionNames.UpdatePromo));
        Assert.False(player.Sees<UIEventElement>());
        Assert.False(player.Sees("girl_packs"));
    }

    [Fact]
    public void The_bonus_video_appears_once_it_has_loaded_and_pays()
    {
        using var player = OnTheMap();

        player.Tap("video_reward");

        // The tap does not pay at once, so the test waits for the request itself.
        player.WaitUntil(() => player.Actions.Contains(ActionNames.TakeVideoReward));
        player.ExpectNoSnapBack();
    }

    [Fact]
    public void Accepting_a_sale_or_an_event_leads_to_its_page()
    {
        using var player = OnTheMap();
        player.Tap("promo_2");
        player.WaitFor<UIBasePopup>().OnConfirm();
        player.ExpectPage(UIMainMenuButtonType.Shop);
        Assert.Equal(MenuButtonType.Crystals, SelectedTab());

        player.OpenPage(UIMainMenuButtonType.Map);
        player.Tap<UIEventElement>();
        player.WaitFor<UIBasePopup>().OnConfirm();
        player.ExpectPage(UIMainMenuButtonType.Quest);
        Assert.Equal(MenuButtonType.EventQuests, SelectedTab());

        // Single also proves that exactly one tab is selected among those found, so tabs of the
        // page left behind must not count.
        MenuButtonType SelectedTab() =>
            player.FindAll<UIMenuButton>().Single(tab => tab.State == MenuButtonState.Selected).Type;
    }
}
