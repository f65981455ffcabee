/*
 * Plays dates through the game's own windows and checks what the player sees when a match is left,
 * won, lost or refused. Tests that need a running board call Start from the base class, then set
 * turns, goal and gems directly on the live match, make a move and wait for it to play out. The
 * others boot a player of their own, since what they check happens around the offer of a date,
 * before a board is in play.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Match3;
using Qeth.Game.Tutorials;
using Qeth.Game.UI;
using Qeth.Protocol;

namespace Qeth.Tests.Match;

public class MatchFlowTests : RunningDate
{
    /// <summary>
    /// The drag is still held when Back leaves the match, and the release follows only afterwards.
    /// A chain or picture kept from the first date would therefore show in the second, where a
    /// single move must count as turn 1 and the sprites must be those of girl 3.
    /// </summary>
    [Fact]
    public void A_match_left_in_mid_drag_leaves_nothing_to_the_next()
    {
        Start();
        Player.DragChain(ChainSearch.Chains(Board.Gems).First(), release: false);
        Player.Back();
        Player.Release();

        MatchShots.StartDate(Player, girlId: 3);
        Player.PlayMove();
        Settle();

        Assert.Equal(1, Match.TotalTurnsInGame);
        Assert.Equal(
            ["match3_background", "girl_3_match_sprite", "back_zone_green"],
            Player.WaitFor<UIMatch3Window>().FindAll<Image>().Select(image => image.Sprite?.Name ?? "").Where(IsHers)
        );

        static bool IsHers(string id) =>
            id.StartsWith("match3_background") || id.StartsWith("girl") || id.StartsWith("back_zone");
    }

    [Theory]
    [InlineData("no heart", false, "The gem table lacks Heart.")]
    [InlineData("no heart", true, "The gem table lacks Heart.")]
    [InlineData("huge weights", false, "Its gems' weights add up past what a roll can reach.")]
    [InlineData("huge weights", true, "Its gems' weights add up past what a roll can reach.")]
    [InlineData("no weights", false, "Its gems deal no board with a chain on it.")]
    [InlineData("nothing links", true, "Its gems deal no board with a chain on it.")]
    [InlineData("one link in a billion", false, "Its gems deal no board with a chain on it.")]
    public void A_date_that_the_content_cannot_make_does_not_start_and_leads_back_to_the_map(
        string fault,
        bool fromItsDialog,
        string error
    )
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        player.AllowError($"doesn't start: {error}");
        // Read before the attempt, because a refused date must not cost any energy.
        var energy = Maindata.Current.EnergyCount;
        var gems = StaticData.Data.Gems;
        // Two gems of 2,000,000,000 already add up to 4,000,000,000, past the int limit of
        // 2,147,483,647. The last case stays below that limit: only the heart is so heavy, and it
        // links with nothing, while the colours that do link weigh 1 each and practically never
        // get dealt.
        Action<Gem> spoil = fault switch
        {
            "no heart" => gem => gems.Remove(gem),
            "huge weights" => gem => gem.Weight = 2_000_000_000,
            "no weights" => gem => gem.Weight = 0,
            "nothing links" => gem => gem.IsInteractable = false,
            _ => gem =>
                (gem.IsInteractable, gem.Weight) = (
                    gem.Type != GemType.Heart,
                    gem.Type == GemType.Heart ? 2_000_000_000 : 1
                ),
        };
        // The && binds tighter than the ||, so hearts are spoiled in every case and colours in all
        // but the missing heart. FindAll builds a list of its own, which lets that case remove
        // gems from the table while ForEach runs.
        gems.FindAll(gem => gem.Type == GemType.Heart || gem.Type.IsColour && fault != "no heart").ForEach(spoil);

        if (fromItsDialog)
        {
            player.JumpToGirl(2, "girl_2_sd");
            player.PlayDialog();
        }
        else
            MatchShots.OfferDate(girlId: 1, MatchGameMode.Game);
        player.Tap("start_date");

        player.WaitFor<UIMapWindow>();
        Assert.False(Match.IsMatch3Active);
        Assert.Equal(energy, Maindata.Current.EnergyCount);
    }

    /// <summary>
    /// There is no assertion here: the test passes when opening the power-up's description raises
    /// no error beyond the allowed one.
    /// </summary>
    [Fact]
    public void A_power_up_without_a_title_asks_for_no_text_of_its_own()
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        StaticData.Data.Items.FindAll(item => item.Type == ItemType.PowerUp).ForEach(item => item.TitleKey = "");
        player.AllowError("Tooltip id is null or empty");

        MatchShots.OfferDate(girlId: 1, MatchGameMode.Game);
        player.Tap("about_DisableUnfavoriteGem");
        player.Wait(0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_that_did_not_get_through_is_sent_again_and_counted_once(bool serverHeard)
    {
        Start();
        Player.WaitForServer();
        // Taken once the server is idle, so that no earlier request can still change the count.
        var wins = StaticData.Data.Profile.MatchWinCount;
        Player.FailsOnSnapBack = false;
        Player.AllowError("");
        // Both cases end in a dead line for the client. With serverHeard the server has already
        // handled the win and only its answer is dropped, so the resend reaches it as a second
        // report of the same win; without it the resend is the first. Other requests get null and
        // are left alone.
        Player.Intercept = (request, askServer) =>
        {
            if (!request.RequestUri!.Query.Contains(ActionNames.CompleteGame))
                return null;
            if (serverHeard)
                askServer().Dispose();
            throw new HttpRequestException("The line is dead.");
        };
        // With a goal of 0 the next move wins and sends the request that the interceptor breaks.
        Match.GoalScore = 0;

        Player.PlayMove();
        Player.WaitUntil(() => Player.Reads(Locale.Get("match_result_not_sent")));
        Player.Intercept = null;
        Player.Tap("UIInformPopup/confirm");
        Player.WaitFor<UIMatch3ResultPopup>();
        Player.Refocus();

        Assert.Equal(wins + 1, StaticData.Data.Profile.MatchWinCount);
    }

    [Fact]
    public void Bought_moves_show_rightly_although_a_lost_turn_is_still_flying()
    {
        Start();
        Match.TurnsLeft = Match.VisualTurnsLeft = 1;
        Put(GemType.Blue, [.. Board.Cells.Select(cell => (cell.Column, cell.Row))]);
        Put(GemType.RemoveTurn, (0, 0));

        // The chain winds through 24 cells: column 0 from row 6 up to 1, column 1 from 1 down to
        // 6, and so on, since cells of the same row in adjoining columns touch. Emptying column 0
        // below the RemoveTurn gem drops it to the bottom, where it takes its turn.
        Drag([
            .. Enumerable
                .Range(0, 4)
                .SelectMany(column => Enumerable.Range(1, 6).Select(row => (column, column % 2 == 0 ? 7 - row : row))),
        ]);
        Player.Tap("buy_moves");
        // The lost turn's text must still be on screen at the moment of buying, or the test would
        // not cover the overlap it is about.
        Assert.True(Player.Sees<UIGemRewardText>());
        Settle();

        Assert.Equal((5, "5"), (Match.TurnsLeft, Player.TextOf("turns_left")));
    }

    [Fact]
    public void A_winning_move_still_teaches_what_its_last_gem_was()
    {
        Start(profile: Preset.MidGame.Without(TutorialType.Match3DestroyBaseGems));
        Put(GemType.Red, (0, 4), (0, 5), (0, 6));
        Match.GoalScore = 0;

        Drag((0, 4), (0, 5), (0, 6));
        Player.WaitFor<UIMatch3ResultPopup>();
        Player.WaitUntil(() => Player.Sees<UITutorialStep>());

        Assert.Equal(TutorialType.Match3DestroyBaseGems, TutorialManager.Instance.CurrentTutorialType);
        // The tutorial counts as complete while its step is still showing.
        Assert.True(TutorialManager.Instance.IsTutorialComplete(TutorialType.Match3DestroyBaseGems));
    }

    [Fact]
    public void A_turn_lost_on_the_last_move_shows_no_count_below_zero()
    {
        Start();
        Match.TurnsLeft = Match.VisualTurnsLeft = 1;
        // Keeps the refill from dropping another turn gem that would change the count. Put still
        // finds RemoveTurn, because it looks in the full gem table.
        Match.Gems.RemoveAll(gem => gem.Type.IsTurnGem);
        Put(GemType.RemoveTurn, (0, 3));
        Put(GemType.Blue, (0, 4), (0, 5), (0, 6));

        Drag((0, 4), (0, 5), (0, 6));
        Player.WaitFor("buy_moves");
        Player.WaitUntilGone<UIGemRewardText>();

        // The move takes the count from 1 to 0 and the falling gem takes it to -1. The counter
        // keeps the -1, and only the label stops at 0.
        Assert.Equal((-1, "0"), (Match.VisualTurnsLeft, Player.TextOf("turns_left")));
    }

    [Fact]
    public void A_half_price_power_up_needs_only_half_the_money()
    {
        var onHalfPriceDay = Preset.MidGame.With(game =>
        {
            game.GoToDay(3);
            game.SetItem("smile", 0);
            game.Player.Money = 70;
        });
        using var player = Player.Boot(new() { Profile = onHalfPriceDay });
        var store = StaticData.Data;
        UIStartMatchPopup.StartMatch(
            store.FindGirl(1)!,
            DynamicData.Current.ZonesData[ZoneType.Zone1],
            MatchGameMode.Game
        );

        player.Tap("power_up_PowerUp250Points");
        Assert.Equal(PowerUpType.PowerUp250Points, Maindata.Current.SelectedPowerUp);
        player.ExpectNoSnapBack();
        // 70 - 60 leaves 10. The full price would be 120, more than the player owns, so the tap
        // succeeds only if the check for enough money uses the halved price as well.
        Assert.Equal(10, Maindata.Current.SoftCurrency);

        player.Back();
        Assert.Equal(PowerUpType.None, Maindata.Current.SelectedPowerUp);
    }
}
