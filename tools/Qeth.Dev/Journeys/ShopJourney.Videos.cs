/*
 * Earns what the game pays for watching a video: on the hub, in the energy offer, the calendar,
 * the gacha, a girl's dialog and a date. Most steps read the profile before and after, and some
 * also check what must not be paid. EarnMatchRewards has to follow RestGirl, because its first tap
 * expects the dialog window that RestGirl's visit leaves open. Visit and PutPopupsAway bring the
 * player from one place to the next.
 */
namespace Qeth.Dev;

partial class ShopJourney
{
    static GirlStaticData Girl => StaticData.Data.FindGirl(DatedGirl)!;

    static void EarnHubReward(Player player)
    {
        // The sum of both currencies is compared, so the check holds whichever of them the video
        // pays.
        var purse = Profile.SoftCurrency + Profile.HardCurrency;
        player.Tap("video_reward");
        player.Shot("video");
        player.Tap("PlaceholderVideo/close");
        player.ExpectNoSnapBack();
        player.ExpectEqual(purse, Profile.SoftCurrency + Profile.HardCurrency, "the purse after a video closed early");

        player.WatchVideo("video_reward");
        player.WaitFor<UICashIncomeTooltip>();
        player.Expect(Profile.SoftCurrency + Profile.HardCurrency > purse);
    }

    static void EarnEnergy(Player player)
    {
        var (energy, crystals) = (Profile.CurrentEnergy, Profile.HardCurrency);
        player.Tap("add_energy");
        player.WatchVideo("UIBuyEnergyPopup/video");
        player.Expect(!player.Sees<UIBasePopup>(), "the offer to close");
        player.ExpectEqual((energy + 1, crystals), (Profile.CurrentEnergy, Profile.HardCurrency));
    }

    static void DoubleCalendarGift(Player player)
    {
        var gift = StaticData.Data.DailyRewards.Find(reward => reward.State == DailyRewardState.ReadyForClaim)!;
        // Reads the live count at each call, so it serves before and after: with 100 held and a
        // gift of 50, the video must bring it to 200.
        int Owned() =>
            gift.Type switch
            {
                DailyRewardType.SoftCurrency => Profile.SoftCurrency,
                DailyRewardType.HardCurrency => Profile.HardCurrency,
                _ => StaticData.Data.FindItem(gift.Parameter)!.Count,
            };
        var owned = Owned();
        player.Tap("calendar");
        player.Tap($"day_{gift.Day}");
        player.WatchVideo("UIAdsOfferPopup/video");
        player.ExpectNoSnapBack();
        player.ExpectEqual(owned + 2 * gift.Count, Owned());
    }

    static void EarnGachaRoll(Player player)
    {
        player.Tap("gacha_free");
        var gacha = player.WaitFor<UIGatchaPopup>();
        player.WatchVideo("roll_video");
        // Rewards in view are not enough: the screen must be unlocked too before PutPopupsAway
        // goes back.
        player.WaitUntil(() => gacha.FindAll<UIGatchaRewardItem>().Any() && !UIManager.Instance.IsLocked);
        PutPopupsAway(player);
        player.Expect(!player.Sees("gacha_free"), "the free roll to be used up");
    }

    static void RestGirl(Player player)
    {
        Visit(player, DatedGirl);
        var energy = Girl.CurrentEnergy;
        player.Tap("refill_girl_energy");
        player.WatchVideo("UIAdsOfferPopup/video");
        player.ExpectEqual(energy + 1, Girl.CurrentEnergy);
    }

    static void EarnMatchRewards(Player player)
    {
        OpenDate();
        player.WatchVideo("power_up_AdsPowerUp");
        player.Expect(Maindata.Current.SelectedPowerUp.HasFlag(PowerUpType.AdsPowerUp));
        player.Tap("start_date");
        player.WinMatch();
        // Read after the win, so that the date's own pay is not mistaken for the video's.
        var money = Profile.SoftCurrency;
        player.WatchVideo("result_video");
        player.Expect(Profile.SoftCurrency > money, "the date's money to be paid again");

        PutPopupsAway(player);
        // The girl is looked up at this point because the date just won may have left DatedGirl
        // unfit for another.
        Visit(player, StaticData.Data.Girls.First(IsUpForDate).Id);
        OpenDate();
        player.Tap("start_date");
        player.PlayTurns(well: false);
        player.WatchVideo("extra_move_video");
        player.Expect(player.WaitForBoard(), "the date to go on");
        player.ExpectEqual("1", player.TextOf("moves").Split(' ')[0]);
        player.Expect(!AdsManager.Instance.CanWatchAdForExtraTurn());
        player.LoseMatch();
        // Read after the loss, so the rise that follows is the video's refund of the date's cost.
        var energy = Profile.CurrentEnergy;
        player.WatchVideo("result_video");
        player.ExpectEqual(energy + StaticConsts.MATCH_ENERGY_COST, Profile.CurrentEnergy);

        void OpenDate()
        {
            player.Tap("UIDialogWindow/date");
            if (player.Sees<UIInformPopup>())
                player.Tap("UIInformPopup/confirm");
        }
    }

    /// <summary>
    /// With a limit of 5 dates, a girl at 4 can pass and one at 5 can't.
    /// </summary>
    static bool IsUpForDate(GirlStaticData girl) =>
        girl is { IsFirstDialogFinished: true, State: not (GirlState.Tired or GirlState.NotAvaliable) }
        && girl.CurrentDate < girl.MaxDateCount;

    static void Visit(Player player, int girlId)
    {
        player.Tap($"map_girl_{girlId}");
        player.Tap("UIVisitGirlPopup/visit");
        player.PlayDialog();
    }

    /// <summary>
    /// One popup can follow another, so it goes on until three seconds pass with none in view.
    /// </summary>
    static void PutPopupsAway(Player player)
    {
        while (player.TryWaitUntil(player.Sees<UIBasePopup>, seconds: 3))
            player.Back();
    }
}
