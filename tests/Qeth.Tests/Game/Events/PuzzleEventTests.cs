/*
 * Tests the puzzle event's standings, league rewards, place counter, rating panel and leaderboard.
 * The first tests work on leagues and standings as data, and the later ones drive the screens of a
 * player booted by WithBerries. The berries set there decide the league: with 0 the player sits
 * below the first rows of the table, and with 500 a new league is announced.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Events;
using Qeth.Game.UI;

namespace Qeth.Tests.Events;

public sealed class PuzzleEventTests
{
    static Player WithBerries(int berries) =>
        Player.Boot(new() { Profile = Preset.MidGame.With(game => game.Player.Puzzle!.Berries = berries) });

    [Theory]
    [InlineData(3, RatingType.Gold, null)]
    [InlineData(4, RatingType.Silver, 1)]
    [InlineData(20, RatingType.Silver, 17)]
    [InlineData(37, RatingType.Bronze, 17)]
    [InlineData(51, RatingType.All, 1)]
    [InlineData(101, RatingType.All, 51)]
    public void The_gap_is_to_the_last_place_of_the_next_league(int place, RatingType league, int? gap)
    {
        // The rivals go in from last to first, so the result cannot lean on the dictionary's
        // order. Each scores 200 less its place, which makes a gap in berries equal to a gap in
        // places.
        var standings = new ProfilePuzzleEventData
        {
            rating = Enumerable
                .Range(1, 101)
                .Reverse()
                .ToDictionary(id => id, id => new ProfilePuzzleEventBotData { score = 200 - id }),
            playerScore = new() { score = 200 - place },
            place = place,
        };

        // Gold ends at place 3, silver at 20 and bronze at 50. Place 37 has 163 berries and place
        // 20 has 180, so the gap is 17. Gold has no league above it, hence null.
        Assert.Equal((league, gap), (standings.League.Type, standings.BerriesToNextLeague()));
    }

    /// <summary>
    /// A check against the upper limits alone would take 0 and -2 for gold.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    [InlineData(101)]
    public void A_place_outside_the_table_counts_as_the_lowest_league(int place) =>
        Assert.Same(League.All, League.OfPlace(place));

    [Fact]
    public void A_league_shows_the_rarest_rewards_first_with_its_own_counts()
    {
        using var player = WithBerries(0);

        // Each entry is an offer's lowest league and its count. The order goes by league and not
        // by size, so the 400 comes last.
        Assert.Equal("Gold 2, Gold 1, Silver 1, Bronze 15, Bronze 400", Offers(League.Silver));
        Assert.Equal("Gold 2, Gold 1, Silver 2, Bronze 5, Bronze 200", Offers(League.All));

        static string Offers(League league) =>
            string.Join(", ", LeagueRewards.For(league).Select(offer => $"{offer.Lowest} {offer.Reward.Count}"));
    }

    [Fact]
    public void Only_rivals_roll_past_a_player_who_climbs()
    {
        using var player = WithBerries(0);
        var counter = Scene.Current.Root.Add(new PlaceCounter());
        string[] names = ["Climber", "Gull", "Otter", "Heron"];

        counter.Count(from: 4, to: 1, [.. names.Select(name => new ProfilePuzzleEventBotData { name = name })]);
        // Short enough to catch the names while they are still rolling.
        player.Wait(0.1f);

        // The filter drops labels with other texts but would let the climber's name through, so
        // the comparison fails if it rolls too.
        Assert.Equal(names[1..], counter.FindAll<Label>().Select(label => label.Text).Where(names.Contains));
    }

    [Fact]
    public void A_tap_on_the_panel_over_a_popup_opens_no_rating_behind_it()
    {
        using var player = WithBerries(0);
        UIPopupManager.Instance.ShowPopup(UIpopupType.VexPopup);
        player.WaitFor<UIVexPopup>();

        // The changed place gives Refresh something to show, which brings up the panel over the
        // popup.
        PuzzleStandings.Current.place++;
        player.FindAll<UIPuzzleEventRatingControl>().Single().Refresh();
        var panel = player.WaitFor("rating_panel");
        player.Wait(0.5f);
        // The tap goes to a point on the screen and not to the panel by name, so whatever lies
        // there receives it.
        player.TapAt(panel.WorldRect.Centre);
        player.Wait(1);

        Assert.IsType<UIVexPopup>(UIPopupManager.Instance.CurrentPopup);
        Assert.False(UIPopupManager.Instance.IsOpen(UIpopupType.PuzzleEventRatingPopup));
    }

    [Fact]
    public void A_new_league_is_announced_once()
    {
        using var player = WithBerries(500);
        // The tap needs the popup to be there, so it also proves the first announcement.
        player.Tap("UIPuzzleEventLeagueChangedPopup/close");

        player.Restart();

        Assert.False(UIPopupManager.Instance.IsOpen(UIpopupType.PuzzleEventLeagueChangedPopup));
    }

    [Fact]
    public void A_player_below_the_first_rows_finds_the_plate_at_the_bottom_when_the_rating_opens()
    {
        using var player = WithBerries(0);
        // Guards the premise: a player among the first rows would not need the plate at the
        // bottom.
        Assert.True(PuzzleStandings.Current.place >= 8);
        player.Tap("puzzle_event");
        player.Tap("rating_panel");

        var board = player.WaitFor<Leaderboard>();

        Assert.Equal(EternityPlayerPlateStatus.Bottom, board.PlateStatus);
        Assert.True(player.Sees("player_plate"));
    }

    [Fact]
    public void The_players_own_tab_still_answers_after_another_was_tapped()
    {
        using var player = WithBerries(500);
        player.Tap("puzzle_event");
        player.Tap("rating_panel");
        player.Wait(2);

        player.Tap("tab_BronzeRating");
        player.Wait(2);
        Assert.True(player.Sees("player_plate"));
        player.Tap("tab_GoldRating");
        player.Wait(2);

        // The player's own league is gold, and its tab shows the league panel in place of the
        // board with the plate.
        Assert.Equal(League.Gold, player.WaitFor<LeaguePanel>().Shown);
        Assert.False(player.Sees("player_plate"));
    }
}
