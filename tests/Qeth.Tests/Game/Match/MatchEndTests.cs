/*
 * Follows a match from its last move to the map and the server: results, rewards, bought moves,
 * leaving early and answers that fail or come late. A goal score of 0 lets any move win, and the
 * tests bend the network through AnswerDelay, Intercept or the maintenance switch. Tests that need
 * another profile boot a player of their own instead of calling Start. WaitForServer matters for
 * the order: it separates the requests of the start from those under test.
 */
using System.Text.Json.Nodes;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Core;
using Qeth.Game.Data;
using Qeth.Game.Dialog;
using Qeth.Game.Events;
using Qeth.Game.Girls;
using Qeth.Game.Match3;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Match;

public class MatchEndTests : RunningDate
{
    [Fact]
    public void Closing_the_game_reports_the_match_once_and_spends_no_announcement()
    {
        Start();
        Player.WaitForServer();
        // Makes an announcement ready to show, so that quitting would have one to spend.
        StaticData.Data.Promo.First(promo => promo.IsActive).Allow_Popup = true;

        Player.Scene.Quit();
        Player.Step();
        Player.WaitForServer();

        var report = Assert.Single(Player.Requests, request => request.Body?.Contains("left_match") == true);
        // The pattern allows quotes or escapes between the name and the colon, as the report may
        // be nested in another text.
        Assert.Matches("leave_reason[^:]*:1", report.Body);
        Assert.DoesNotContain(ActionNames.HidePromoPopup, Player.Actions);
    }

    [Fact]
    public void A_win_whose_answer_holds_null_for_its_lists_still_shows_the_result()
    {
        Start();
        Player.WaitForServer();
        // Returning null lets a request go its usual way, and a response returned here takes the
        // place of the server's.
        Player.Intercept = (request, askServer) =>
        {
            if (!request.RequestUri!.Query.Contains(ActionNames.CompleteGame))
                return null;
            // The real server is asked first, so the win is recorded there and only the lists in
            // the answer are changed.
            using var real = askServer();
            var answer = JsonNode.Parse(real.Content.ReadAsStringAsync().Result)!;
            var result = answer["items"]![0]!["response"]!.AsObject();
            foreach (var list in (string[])["items", "messages", "photos"])
                result[list] = null;
            return new HttpResponseMessage { Content = new StringContent(answer.ToJsonString()) };
        };
        Match.GoalScore = 0;

        Player.PlayMove();
        Player.WaitFor<MatchResultPopup>();
        Player.Intercept = null;
        Player.LeaveResult();

        Assert.False(Player.Sees<UIMatch3Window>());
    }

    [Fact]
    public void A_farm_win_closes_its_result_before_her_talk_so_the_talk_can_open_popups()
    {
        // Five dates already won make the next one a farm match, and her energy is set to exactly
        // what one match costs.
        var farm = Preset.MidGame.With(game =>
        {
            game.WinDates(girlId: 2, dates: 5);
            game.SetGirlEnergy(2, StaticConsts.MATCH_ENERGY_COST);
        });
        using var player = Player.Boot(new() { Profile = farm });
        MatchShots.StartDate(player, girlId: 2);
        Match.GoalScore = 0;
        player.WinMatch();

        player.Tap("result_continue");
        player.WaitFor<UIDialogWindow>();
        // The talk has begun, so the result must be gone by now, or the popup opened next could
        // not come to the front.
        Assert.False(UIPopupManager.Instance.IsOpen(UIpopupType.Match3ResultPopup));
        UIPopupManager.Instance.ShowPopup(UIpopupType.InformPopup, new InformPopupInfo("warning", "photo_locked"));
        player.Tap("UIInformPopup/confirm");

        player.PlayDialog();
        player.WaitFor<UIMainMenuWindow>();
        Assert.False(player.Sees<MatchResultPopup>());
    }

    [Fact]
    public void A_photo_won_on_a_date_is_shown_once_however_often_the_map_opens_after()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        MatchShots.StartDate(player, girlId: 2);
        Match.GoalScore = 0;
        player.WinMatch();
        player.LeaveResult();
        // The one showing that is due. Coming back to the map below must not bring the photo up
        // again.
        player.Tap("UIPhotoPopup/close");

        Match3GameplayManager.Instance.ReturnToMainMenu();
        player.Wait(1);

        Assert.False(player.Sees<UIPhotoPopup>());
    }

    [Fact]
    public void A_late_answer_about_bought_moves_leaves_the_next_match_its_first_price()
    {
        Start();
        Player.WaitForServer();
        // Only the answer about the purchase is held back, so it arrives when the next match is
        // already running.
        Player.Network.AnswerDelay = request =>
            TimeSpan.FromSeconds(request.Url.Contains(ActionNames.BuyExtraTurns) ? 10 : 0);
        Player.FailsOnSnapBack = false;
        ExtraMoves.Offer();
        Player.Tap("buy_moves");
        Player.Tap("leave_match");

        MatchShots.StartDate(Player, girlId: 2);
        Player.WaitForServer();

        // The late answer belongs to the match that was left and must not raise the price step of
        // this one.
        Assert.Equal(0, Match.BuyTurnsPower);
    }

    [Fact]
    public void A_dungeon_match_scores_nothing_sells_moves_for_its_level_and_can_be_left()
    {
        // Marks all parts of the first level as paid, which is why an Unlocked level can be found
        // below.
        var withOpenLevel = Preset
            .MidGame.WithDungeonEvent()
            .With(game =>
                game.Player.Dungeon!.PaidParts.UnionWith(
                    game.Design.Events.Dungeon.Levels().First().Parts().Select(part => part.Id)
                )
            );
        using var player = Player.Boot(new() { Profile = withOpenLevel });
        Maindata.Current.SelectedGirl = StaticData.Data.FindGirl(1);
        var dungeon = Match.CurrentDungeonEvent = SpecialEvents.RunningDungeon!;
        Match.CurrentDungeonLevel = dungeon.Levels.Values.First(level => level.State == DungeonLevelState.Unlocked);
        Prefs.SetString(ExtraMoves.DungeonMatchIdKey, "cave");
        Match3GameplayManager.Instance.StartGame(new(MatchGameMode.DungeonEventGame));
        // With a single turn left, the next one uses up the match and brings the offer of moves.
        Match.TurnsLeft = Match.VisualTurnsLeft = 1;
        var crystals = Maindata.Current.HardCurrency;

        player.PlayTurns(well: true);
        player.Tap("buy_moves");
        player.WaitForServer();

        // Even a turn played well scores nothing here, and the five turns are the ones just
        // bought.
        Assert.Equal((0, 5), (Match.Score, Match.TurnsLeft));
        Assert.Equal(crystals - StaticData.Data.Consts.ExtraMovesCost, Maindata.Current.HardCurrency);
        player.Tap("leave_match");
        player.ExpectPage(UIMainMenuButtonType.Map);
    }

    [Fact]
    public void A_win_that_meets_technical_works_can_be_sent_again_and_outlives_the_reload()
    {
        Start();
        Player.WaitForServer();
        var wins = StaticData.Data.Profile.MatchWinCount;
        (Player.FailsOnSnapBack, Player.Backend.IsUnderMaintenance, Match.GoalScore) = (false, true, 0);
        Player.PlayMove();
        Player.WaitUntil(() => Player.Reads(Locale.Get("match_result_not_sent")));

        // The server is back before the player confirms, so sending the result again succeeds. The
        // second popup then leads through the reload.
        Player.Backend.IsUnderMaintenance = false;
        Player.Tap("UIInformPopup/confirm");
        Player.Tap("UITechnicalWorksPopup/confirm");
        Player.WaitFor<UIMapWindow>();
        Player.Wait(2);

        // Read after the reload, so the win was kept, and one more than before means it was
        // counted once despite being sent twice.
        Assert.Equal(wins + 1, StaticData.Data.Profile.MatchWinCount);
        Assert.False(Player.Sees<MatchResultPopup>());
    }

    [Fact]
    public void Without_videos_a_win_pays_double_at_once()
    {
        Start();
        (StaticData.Data.Consts.IsShowAds, Match.GoalScore) = (false, 0);
        Player.WaitForServer();
        // Read after the start has been answered, so the difference below comes from the win
        // alone.
        var coins = Maindata.Current.SoftCurrency;

        Player.WinMatch();
        Player.WaitForServer();

        Assert.False(Player.Sees("result_video"));
        // The doubling is sent although nobody tapped for it, and the sum on screen must equal the
        // coins really added.
        Assert.Single(Player.Actions, ActionNames.AddAdditionalCurrencyForWinAndAds);
        Assert.Equal(coins + int.Parse(Player.TextOf("reward_money")), Maindata.Current.SoftCurrency);
    }

    /// <summary>
    /// The number says which result of the newcomer's first matches is lost on the way.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_newcomer_who_gives_up_an_unsent_result_still_gets_through_the_lessons(int date)
    {
        using var player = Player.Boot(new() { Profile = Preset.New });
        var (pupil, results) = (new Pupil(player), 0);
        player.AllowError("");
        // The counter goes up only for CompleteGame requests, and just the one that equals the
        // date fails. With date 2 the first passes, the second throws and the third passes again.
        player.Intercept = (request, _) =>
            request.RequestUri!.Query.Contains(ActionNames.CompleteGame) && ++results == date
                ? throw new HttpRequestException("The line is dead.")
                : null;

        pupil.PlayUntil(player.Sees<UIInformPopup>);
        // Gives the result up instead of sending it again. The lessons must then lead on to the
        // end of the first scenario.
        player.Tap("UIInformPopup/cancel");
        pupil.PlayUntilFree();

        Assert.True(StaticData.Data.Profile.IsFirstScenarioComplete);
    }
}
