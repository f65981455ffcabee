/*
 * Plays five dates in a row on one profile, each starting from the map and ending there. OfferDate
 * brings the player from a girl on the map to the start popup; the methods then play the board and
 * compare money, energy and progress with values read beforehand. They are not independent: the
 * lost date expects Bea's count still at the 4 that the first win left. The long board loops are
 * in the other part of the class.
 */
namespace Qeth.Dev;

/// <summary>Dates from the map and back: won, lost, prolonged, left, with every power-up and every bomb.</summary>
sealed partial class DateJourney : Journey
{
    const int Marisol = 1;
    const int Bea = 2;

    public override PlayerSetup Setup =>
        new()
        {
            Profile = Preset.MidGame.With(game =>
            {
                // A veteran's goals are high enough for a date to last until everything has been tried.
                (game.Player.Wins, game.Player.Crystals) = (600, 50_000);
                game.SetItem("wink", 0);
                game.SetItem("rainbow", 0);
                game.SetItem("luck", 0);
                game.Player.SkillLevels[(int)UserSkillType.Flirt] = 5;
                // With the items of her first super date already paid, choosing the level leads
                // straight to the start popup, and WinSuperDateWithEveryBomb needs no unlocking
                // step.
                game.Player.Girls[Marisol]
                    .PaidItems.UnionWith(game.Design.Girl(Marisol).SuperDates[0].Select(items => items.Id));
            }),
        };

    static Match3Data Match => Match3Data.Current;
    static Maindata Purse => Maindata.Current;

    // Each date moves the day on, and Bea sleeps at night: the second is with Marisol.
    public override void Play(Player player)
    {
        WinWithEveryPowerUp(player);
        WinSuperDateWithEveryBomb(player);
        LoseAfterExtraMoves(player);
        WinAgainAndLearnAFact(player);
        Leave(player);
    }

    static void WinWithEveryPowerUp(Player player)
    {
        OfferDate(player, Bea);
        // The values come sorted, so Skip(1) leaves out the lowest. Each choice must show in the
        // flags before the next slot is tapped.
        foreach (var type in Enum.GetValues<PowerUpType>().Skip(1))
        {
            player.Tap($"power_up_{type}");
            player.WaitUntil(() => Purse.SelectedPowerUp.HasFlag(type));
        }
        player.Shot("power-ups");
        player.Tap("start_date");
        UseEveryPowerUp(player);
        // Counted before the match is won, so these are the items used on the board and in the
        // popup before it.
        player.ExpectEqual(7, player.Actions.Count(action => action == ActionNames.UseItem), "the items used");
        player.WinMatch();
        player.Wait(1);
        player.Shot("won");

        // Both are read while the result is still on screen. The video must then add the shown
        // prize once more: 1,000 coins and a prize of 50 have to end at 1,050.
        var (coins, prize) = (Purse.SoftCurrency, int.Parse(player.TextOf("reward_money")));
        player.Tap("result_video");
        ClosePhoto(player);
        player.ExpectEqual(coins + prize, Purse.SoftCurrency);
        player.ExpectEqual(4, StaticData.Data.FindGirl(Bea)!.CurrentDate);
        // The choice must not carry over, as the super date later expects to find nothing
        // selected.
        player.ExpectEqual(PowerUpType.None, Purse.SelectedPowerUp);
    }

    /// <summary>
    /// Runs out of moves twice. The first video gives a single turn, the second is refused with a
    /// message about the limit, and only then are moves bought with crystals. Playing badly keeps
    /// the goal out of reach, so that LoseMatch can still lose the date.
    /// </summary>
    static void LoseAfterExtraMoves(Player player)
    {
        OfferDate(player, Bea);
        player.Tap("start_date");
        player.PlayTurns(well: false);
        player.Wait(0.5f);
        player.Shot("out-of-moves");
        player.Tap("extra_move_video");
        player.WaitUntilGone<UIExtraMovesPopup>();
        player.ExpectEqual("1", player.TextOf("turns_left"));

        player.PlayTurns(well: false);
        player.Tap("extra_move_video");
        player.WaitUntil(() => player.Reads(Locale.Get("ads_move_extra_limit")));
        // The price is read from the button before the tap, so a change of price does not break
        // the check.
        var (crystals, price) = (Purse.HardCurrency, int.Parse(player.TextOf("buy_moves")));
        player.Tap("buy_moves");
        player.WaitForServer();
        player.ExpectEqual((5, crystals - price), (Match.TurnsLeft, Purse.HardCurrency));

        player.LoseMatch();
        player.Wait(0.5f);
        player.Shot("lost");
        // Read after the loss, so it already lacks what the date cost. At least 4 must come back;
        // energy gained in some other way meanwhile does no harm.
        var energy = Purse.EnergyCount;
        player.Tap("result_video");
        player.Tap("extra_tutorial_confirm");
        player.ExpectPage(UIMainMenuButtonType.Profile);
        player.Expect(Purse.EnergyCount >= energy + 4, "the video to give the energy back");
        // A lost date must not count, so this is the same number as after the first win.
        player.ExpectEqual(4, StaticData.Data.FindGirl(Bea)!.CurrentDate);
        // The way out of a lost date ends on the profile page, but the next date is offered from
        // the map.
        player.OpenPage(UIMainMenuButtonType.Map);
    }

    static void WinSuperDateWithEveryBomb(Player player)
    {
        // The two buttons replace the ordinary date button in OfferDate.
        OfferDate(player, Marisol, "super_date", "super_date_level_1");
        player.Tap("power_up_Compliment");
        // Tapping the locked slot must leave the selection empty, which also relies on the first
        // date having cleared its own.
        player.ExpectEqual(PowerUpType.None, Purse.SelectedPowerUp, "what a locked slot chooses");
        player.Tap("start_date");
        FireEveryBomb(player);
        // Looked for while the board is still up; once the match is won, the absence would prove
        // nothing.
        player.Expect(!player.Sees("spark_meter"), "a super date to have no heart meter");
        player.WinMatch();
        player.LeaveResult();
        ClosePhoto(player);
        player.ExpectEqual(1, StaticData.Data.FindGirl(Marisol)!.CurrentSuperDate);
    }

    static void WinAgainAndLearnAFact(Player player)
    {
        // A function and not a value, so that the second call counts the facts as they are after
        // the server has answered.
        int OpenFacts() => StaticData.Data.FindGirl(Marisol)!.Facts.Count(fact => fact.IsOpen);
        var known = OpenFacts();
        OfferDate(player, Marisol);
        player.Tap("start_date");
        player.WinMatch();
        player.LeaveResult();
        player.PlayDialog();
        player.ExpectPage(UIMainMenuButtonType.Map);
        player.WaitForServer();
        player.ExpectEqual(known + 1, OpenFacts());
    }

    /// <summary>
    /// A move is made first, so the match is under way when it is left. Earlier dates have already
    /// sent results, so the count before leaving is compared with the count after it, and waiting
    /// for the server gives a wrongly sent result time to appear.
    /// </summary>
    static void Leave(Player player)
    {
        OfferDate(player, Bea);
        player.Tap("start_date");
        player.WaitForBoard();
        player.PlayMove();
        player.WaitForBoard();
        var completed = player.Actions.Count(action => action == ActionNames.CompleteGame);
        player.Tap("leave_match");
        player.ExpectPage(UIMainMenuButtonType.Map);
        player.WaitForServer();
        player.Expect(!player.Sees<GemElement>() && Match3GameplayManager.MatchId == "", "the match to be gone");
        player.ExpectEqual(
            completed,
            player.Actions.Count(action => action == ActionNames.CompleteGame),
            "results sent"
        );
    }

    /// <summary>
    /// Without buttons the ordinary date is chosen; with buttons, just those are tapped, in the
    /// order given. The player must be on the map, and ends at the start popup with the date not
    /// yet started.
    /// </summary>
    static void OfferDate(Player player, int girlId, params string[] buttons)
    {
        player.Tap($"map_girl_{girlId}");
        player.Tap("UIVisitGirlPopup/visit");
        player.PlayDialog();
        foreach (var button in buttons.DefaultIfEmpty("UIDialogWindow/date"))
            player.Tap(button);
        player.WaitFor<UIStartMatchPopup>();
    }

    static void ClosePhoto(Player player)
    {
        player.Tap("UIPhotoPopup/close");
        player.ExpectPage(UIMainMenuButtonType.Map);
        player.ExpectNoSnapBack();
    }
}
