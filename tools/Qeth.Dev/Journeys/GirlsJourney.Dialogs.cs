/*
 * Plays the talks around three dates: Wren's first, an ordinary one with Bea and Bea's super date.
 * PrepareDialogs sets up the profile, and PlayDialogs runs the steps in an order they depend on,
 * since Bea's first date uses up the energy that RefillBeasEnergy then buys back. ExpectPay checks
 * what each answer earns.
 */
using Qeth.Backend.Rules;

namespace Qeth.Dev;

// Three dates from morning to night, when Bea goes to bed.
partial class GirlsJourney
{
    const int BeaId = 2;
    const int WrenId = 4;

    /// <summary>
    /// Looked up at each use, so the checks see her as she is at that moment.
    /// </summary>
    static GirlStaticData Bea => StaticData.Data.FindGirl(BeaId)!;
    static int Money => Maindata.Current.SoftCurrency;

    /// <summary>Wren has just arrived. Bea has had her five dates and has the energy for one more.</summary>
    static void PrepareDialogs(Playthrough game)
    {
        Girls.Meet(game, game.Design.Girl(WrenId)).IsResident = true;
        game.WinDates(BeaId, dates: 5);
        // Set after the five dates are won, so whatever they did to her energy, she ends with the
        // cost of exactly one.
        game.SetGirlEnergy(BeaId, StaticConsts.MATCH_ENERGY_COST);
        game.Player.TimeOfDay = DayTimeType.Morning;
        foreach (var skill in game.Design.Match.Skills)
            game.Player.SkillLevels[skill.Id] = 2;
    }

    static void PlayDialogs(Player player)
    {
        MeetWren(player);
        LearnAFactAfterAFarmWin(player);
        RefillBeasEnergy(player);
        PlayASuperDate(player);
    }

    static void MeetWren(Player player)
    {
        Visit(player, WrenId);
        player.PlayDialogIntoDate();
        WinDate(player);

        var answers = player.ReadDialog();
        player.Wait(1);
        player.Shot("question");
        // A wrong answer is picked on purpose, as it is paid too, with a reward of its own. If the
        // question had no wrong answer, Find would give null and the step would fail.
        ExpectPay(player, answers.Find(answer => !answer.IsCorrect)!, StaticData.Data.Consts.LoseTalkSoftReward);
        player.PlayDialog();
        player.Tap("UIPhotoPopup/close");
        player.Expect(StaticData.Data.FindGirl(WrenId) is { IsFirstDialogFinished: true, CurrentDate: 1 });
    }

    static void LearnAFactAfterAFarmWin(Player player)
    {
        Visit(player, BeaId);
        player.Tap("UIDialogWindow/date");
        player.Tap("start_date");
        WinDate(player);

        var consts = StaticData.Data.Consts;
        var topics = player.ReadDialog();
        // The talk offers one topic per fact, in the same order: choosing topics[0] has to open
        // Facts[0].
        player.ExpectEqual(Bea.Facts.Count, topics.Count);
        ExpectPay(player, topics[0], consts.FactTalkSoftReward);
        player.Expect(Bea.Facts[0].IsOpen);
        // After the fact comes a question, read anew from the dialog. Exactly one of its answers
        // must be correct, or Single throws.
        ExpectPay(player, player.ReadDialog().Single(answer => answer.IsCorrect), consts.WinTalkSoftReward);
        player.ExpectEqual(1, Bea.CorrectQuestionAnswersCount);
        player.PlayDialog();
        player.WaitFor<UIMainMenuWindow>();
    }

    static void RefillBeasEnergy(Player player)
    {
        Visit(player, BeaId);
        // The date just won took her last energy, so the button is shown in its inactive form and
        // a tap only brings her refusal.
        player.Tap("UIDialogWindow/date_inactive");
        player.Expect(player.Reads(Locale.Get("flirt_tired")), "her to be too tired for a date");
        player.Wait(0.5f);
        player.Shot("tired");

        var money = Money;
        player.Tap("UIDialogWindow/refill_girl_energy");
        player.Tap("UIAdsOfferPopup/pay");
        // The active button coming back shows that the refill has arrived, so the money is
        // compared only then.
        player.WaitFor("UIDialogWindow/date");
        player.ExpectEqual(money - StaticConsts.REFILL_GIRL_ENERGY_PRICE, Money);
    }

    /// <summary>
    /// Goes on in the dialog that RefillBeasEnergy left open, so there is no visit here. The
    /// level's items are not yet paid, which is why unlock_all comes before the start.
    /// </summary>
    static void PlayASuperDate(Player player)
    {
        player.Tap("UIDialogWindow/super_date");
        player.Tap("super_date_level_1");
        player.Wait(3);
        player.Shot("super-date");
        player.Tap("unlock_all");
        player.Tap("start_match");
        player.Tap("start_date");
        WinDate(player);
        player.Tap("UIPhotoPopup/close");
        player.ExpectEqual(1, Bea.CurrentSuperDate);
    }

    static void Visit(Player player, int girlId)
    {
        player.Tap($"map_girl_{girlId}");
        player.Tap("UIVisitGirlPopup/visit");
        player.WaitFor<UIDialogWindow>();
    }

    static void WinDate(Player player)
    {
        player.WinMatch();
        player.LeaveResult();
    }

    static void ExpectPay(Player player, Answer answer, int reward)
    {
        // Waiting first keeps pay that is still on its way out of the difference. From 500 with a
        // reward of 20, the answer must lead to exactly 520.
        player.WaitForServer();
        var money = Money;
        player.Answer(answer);
        player.ExpectEqual(money + reward, Money);
        player.ExpectNoSnapBack();
    }
}
