/*
 * Plays one evening as a fixed sequence of UI errands and checks the outcome of each against the
 * game's live data. The steps are chained: each starts on the screen and with the progress that
 * the one before it left, beginning from the profile that Setup prepares, so they can't be
 * reordered or run alone. Balances are compared by difference, read through the static Money and
 * Crystals just before an action, because earlier steps have already changed them. A failed
 * expectation or wait ends the journey there.
 */
using Qeth.Backend.Rules;

namespace Qeth.Dev;

/// <summary>An evening of errands that opens the Lantern Market, then a week of daily gifts.</summary>
sealed class TownJourney : Journey
{
    const int Noor = 3;
    const int Wren = 4;
    const int Suyin = 5;
    const string MainAction = "UIVisitGirlPopup/visit";

    public override PlayerSetup Setup => new() { Profile = Preset.AfterTutorial.With(OneDateShortOfTheMarket) };

    static StaticData Store => StaticData.Data;
    static int Money => Maindata.Current.SoftCurrency;
    static int Crystals => Maindata.Current.HardCurrency;

    public override void Play(Player player)
    {
        CollectRevenue(player);
        FindTheMarketLocked(player);
        WinDateWithNoor(player);
        UnlockTheMarketAndMeetSuyin(player);
        FindTheMarketClosed(player);
        FinishQuests(player);
        SkipQuest(player);
        ClaimCalendar(player);
    }

    /// <summary>
    /// Runs on the profile before the first tap, and the later steps count on its numbers: the
    /// zones opened here are the two that CollectRevenue empties, and the nine paid story quests
    /// are the base of the count in FinishQuests.
    /// </summary>
    static void OneDateShortOfTheMarket(Playthrough game)
    {
        game.OpenZones(lastZone: 2);
        game.WinDates(Noor, dates: 1);
        game.SetItem("orchid", 2);
        game.PayStoryQuests(9);
        (game.Player.GallerySize, game.Player.Crystals) = (20, 400);
        game.Player.TimeOfDay = DayTimeType.Evening;
        game.GoToDay(1);
    }

    static void CollectRevenue(Player player)
    {
        foreach (var zone in Store.Zones.Take(2))
        {
            // Read before the tap, since Money is a live balance. The wait is for the exact sum,
            // so a coin that paid too much would fail as surely as one that paid nothing.
            var expected = Money + zone.Revenue;
            player.Tap($"zone_{(int)zone.Id}_coin");
            player.WaitUntil(() => Money == expected, what: $"the revenue of {zone.Id}");
        }
    }

    static void FindTheMarketLocked(Player player)
    {
        player.Tap("zone_3");
        player.Tap("UIVisitGirlPopup/conditions");
        player.Expect(player.Reads(Locale.Get("zone_3_condition_1") + "\n"), "a bubble with the conditions");
        player.Wait(0.5f);
        player.Shot("locked");
        player.TapAt(Vector2.Zero);
        player.Tap("UIVisitGirlPopup/close");
    }

    static void WinDateWithNoor(Player player)
    {
        player.Tap($"map_girl_{Noor}");
        player.Tap(MainAction);
        player.PlayDialog();
        player.Tap("UIDialogWindow/date");
        player.Tap("start_date");
        WinDate(player);
    }

    static void UnlockTheMarketAndMeetSuyin(Player player)
    {
        player.WaitFor<UIVisitGirlPopup>();
        player.Shot("ready-to-unlock");
        player.Tap(MainAction);
        player.WaitFor<UIDialogWindow>();
        // Nobody is tapped on the map for this date: unlocking the zone itself must select Suyin,
        // so the selection is checked before the dialog is played into the date.
        player.ExpectEqual(Suyin, Maindata.Current.SelectedGirl?.Id);
        player.PlayDialogIntoDate();
        WinDate(player);
        player.Expect(DynamicData.Current.ZonesData[ZoneType.Zone3].IsAvaliable);
    }

    static void WinDate(Player player)
    {
        player.WinMatch();
        player.LeaveResult();
        // Only some dates are followed by a dialog, so it is played if it is there. The photo
        // popup comes after every win, and closing it returns control to the caller.
        if (player.Sees<UIDialogWindow>())
            player.PlayDialog();
        player.Tap("UIPhotoPopup/close");
    }

    // Two dates have turned the evening into morning, when a night market sleeps.
    static void FindTheMarketClosed(Player player)
    {
        player.Tap("zone_3");
        player.WaitUntil(() => player.Reads(Locale.Get("location_day_time_locked")));
        player.Shot("closed");
        player.Tap(MainAction);
    }

    static void FinishQuests(Player player)
    {
        player.OpenPage(UIMainMenuButtonType.Quest);
        TakeReward(player, MenuButtonType.NormalQuests, questId: 11, money: 150);
        player.WaitFor("quest_13");
        // Nine story quests were paid in the setup, and quest 11 has just been taken: 9 + 1 = 10.
        player.Expect(player.TextOf("quest_35").Contains("10/34"), "the story to count the paid quest");
        TakeReward(player, MenuButtonType.DailyQuests, questId: 62, crystals: 3);
        player.Expect(player.TextOf("quest_60").Contains("1/4"), "the day to count the paid quest");
        TakeReward(player, MenuButtonType.EventQuests, questId: 73, money: 150);
    }

    static void TakeReward(Player player, MenuButtonType tab, int questId, int money = 0, int crystals = 0)
    {
        // Both balances are compared, not just the one that should grow. With 1000 coins and 400
        // crystals, quest 11 must leave (1150, 400), so a reward paid in the wrong currency fails
        // too.
        var expected = (Money + money, Crystals + crystals);
        player.Tap($"tab_{tab}");
        player.Shot(tab.ToString());
        player.Tap(player.ScrollTo($"quest_{questId}/take"));
        player.WaitUntilGone($"quest_{questId}");
        player.ExpectEqual(expected, (Money, Crystals));
        player.ExpectNoSnapBack();
    }

    static void SkipQuest(Player player)
    {
        const int TwoPowerUps = 6;
        // Crystals must be read before the purchase. From 403, the skip has to leave exactly 397.
        var expected = Crystals - TwoPowerUps;
        player.Tap(player.ScrollTo("quest_72/skip"));
        player.Tap("UISkipQuestPopup/buy");
        player.WaitUntilGone("quest_72");
        player.ExpectEqual(expected, Crystals);
        player.ExpectNoSnapBack();
        player.OpenPage(UIMainMenuButtonType.Map);
    }

    static void ClaimCalendar(Player player)
    {
        const int DoubledDay = 2;
        // Days 1 to 6 pay something that can be counted. Day 7 brings a girl instead and is played
        // after the loop.
        for (var day = 1; day < 7; day++)
        {
            var gift = Store.DailyRewards.Find(reward => reward.Day == day)!;
            // Day 2 is claimed through the video button, which doubles the gift: owning 100 with a
            // count of 50, the player must end with 200, where any other day would give 150.
            var expected = Owned(gift) + gift.Count * (day == DoubledDay ? 2 : 1);
            OpenDay(player, day);
            player.Tap(day == DoubledDay ? "UIAdsOfferPopup/video" : "UIAdsOfferPopup/take");
            player.WaitUntil(() => gift.State == DailyRewardState.Claimed);
            player.ExpectNoSnapBack();
            player.ExpectEqual(expected, Owned(gift), $"the gift of day {day}");
            player.Expect(!player.Sees<UICalendar>(), "the icon to leave until the next gift is ready");
            ComeBackTomorrow(player);
        }

        OpenDay(player, 7);
        player.WaitFor<UINewGirlPopup>();
        player.Shot("new-girl");
        player.Expect(!player.Sees<UICalendar>(), "the calendar to leave with its last gift");
        player.Tap("UINewGirlPopup/visit");
        player.WaitFor<UIDialogWindow>();
        player.ExpectEqual(Wren, Maindata.Current.SelectedGirl?.Id);
    }

    static void OpenDay(Player player, int day)
    {
        player.Tap("calendar");
        player.Shot($"calendar-{day}");
        player.Tap($"day_{day}");
    }

    // A new day may bring the announcement of a sale or an event.
    static void ComeBackTomorrow(Player player)
    {
        // The clock moves while the game is closed, so the next gift is found at startup rather
        // than by a running game.
        player.Restart(whileClosed: () => player.Clock.Advance(TimeSpan.FromDays(1)));
        player.WaitForFirstScreen();
        // Popups may arrive one after another, so each one closed starts a fresh wait; two seconds
        // without any ends the loop. One left open would cover the calendar that is tapped next.
        while (player.TryWaitUntil(player.Sees<UIBasePopup>, seconds: 2))
            player.Tap("Popups/close");
    }

    static int Owned(DailyRewardInfo gift) =>
        gift.Type switch
        {
            DailyRewardType.SoftCurrency => Money,
            DailyRewardType.HardCurrency => Crystals,
            _ => Store.FindItem(gift.Parameter)!.Count,
        };
}
