/*
 * Follows the puzzle event from its rating, through the news of a higher league, to the chest for
 * the day. The steps share one running game and build on each other: the league is compared
 * between PuzzleStandings and the panel on view, and TakeChest moves the clock on and restarts.
 */
namespace Qeth.Dev;

// The crystals spent on the dungeon and the gacha have earned the berries for a league.
partial class EventsJourney
{
    static League? LeagueOnView(Player player) => player.WaitFor<LeaguePanel>().Shown;

    static void ReadRating(Player player)
    {
        player.WaitUntilGone("rating_panel");
        player.Tap("puzzle_event");
        player.Tap("rating_panel");
        player.Wait(2);
        // All stands for the whole list and not for a league won, so the player must be in some
        // other one before the panel is compared with it.
        player.Expect(PuzzleStandings.Current.League != League.All);
        player.ExpectEqual(PuzzleStandings.Current.League, LeagueOnView(player));
        player.Expect(!player.Sees("player_plate"), "the board has scrolled to the player's row");
        player.Shot("rating");

        player.Tap("tab_AllRating");
        player.Wait(1.5f);
        player.ExpectEqual(League.All, LeagueOnView(player));
        player.ExpectEqual(EternityPlayerPlateStatus.Top, player.WaitFor<Leaderboard>().PlateStatus);
        // The panel names the league of the stretch in view: All at the top of the list, Bronze
        // once the swipe has scrolled far enough.
        player.Swipe("leaderboard", new Vector2(0, -300));
        player.WaitUntil(() => LeagueOnView(player) == League.Bronze);

        player.Tap("league_rewards");
        player.Tap("UIPuzzleEventRewardListPopup/close");
        player.Tap("rules");
        // Each way to earn opens its own popup, and closing it must lead back to the rules, where
        // the next button is tapped. The last one ends at the visit popup.
        player.Tap("earn_bank");
        player.Tap("UICrystallShopPopup/close");
        player.Tap("earn_gallery");
        player.Tap("UIBuyGalleryPopup/close");
        player.Tap("earn_date");
        player.Tap("UIVisitGirlPopup/close");
    }

    /// <summary>
    /// The popup is expected on the way back from a visit, so the dialog is opened and left at once
    /// without a date.
    /// </summary>
    static void HearOfNewLeague(Player player)
    {
        player.Tap("map_girl_2");
        player.Tap("UIVisitGirlPopup/visit");
        player.Tap("UIDialogWindow/back");
        player.WaitFor<UIPuzzleEventLeagueChangedPopup>();
        player.Expect(player.Reads(Locale.Get("puzzle_event_up_league_title")));
        player.WaitUntil(() => LeagueOnView(player) == PuzzleStandings.Current.League);
        player.Shot("league");
        player.Tap("UIPuzzleEventLeagueChangedPopup/close");
    }

    static void TakeChest(Player player)
    {
        // One minute past the time of the reward: with 3,600 seconds to go, the clock moves by
        // 3,660. It is moved in the course of the restart, so the game starts on the later day.
        var restOfDay = TimeSpan.FromSeconds(PuzzleStandings.Current.nextRewardTime + 60);
        player.Restart(() => player.Clock.Advance(restOfDay));
        // The hub greets with one popup a visit, so a chest waits behind the day's offers for a later return.
        for (var visits = 0; ; visits++)
        {
            // Closes whatever else is open, and stops at the chest or when nothing is left. A
            // popup that remains after this loop is therefore the chest.
            while (UIPopupManager.Instance.CurrentPopup is not (null or UIPuzzleEventRewardPopup))
                player.Back();
            if (UIPopupManager.Instance.CurrentPopup is not null)
                break;
            // Visits 0, 1 and 2 pass, so the player leaves and returns three times at most before
            // a missing chest fails the journey.
            player.Expect(visits < 3, "the chest to be offered");
            player.Tap("map_girl_2");
            player.Tap("UIVisitGirlPopup/visit");
            player.Tap("UIDialogWindow/back");
            player.WaitForServer();
        }
        // Exactly one chest is allowed, with exactly one entry of crystals; anything else throws
        // here. The sum is worked out before the chest is taken.
        var chest = Store.Profile.RewardsData.rewards.Values.Single().Single();
        var expected = Crystals + chest.rewardItems.Single(item => item.rewardType == RewardType.HardCurrency).count;
        player.Shot("chest");
        player.Tap("UIPuzzleEventRewardPopup/take");
        player.WaitForServer();
        player.Expect(player.Actions.Contains(ActionNames.TakeReward));
        player.ExpectEqual(expected, Crystals);
    }
}
