/*
 * Checks the scripted player itself: that its taps, scrolls and checks work, and that they fail
 * with a telling message when they should. Tests that need controls of their own add them to a
 * blocking stage above the game, and each button made there writes its name to a shared list when
 * clicked. Expected failures go through one helper that returns the message for comparison.
 */
using System.Numerics;
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;

namespace Qeth.Tests.Hosting;

/// <summary>Journeys prove something only while the scripted player fails when it should.</summary>
public sealed class PlayerTests : IDisposable
{
    const int AboveEverything = 100_000;

    readonly Player player = Player.Boot(new() { Profile = Preset.AfterTutorial });
    readonly Node stage;
    readonly List<string> clicked = [];

    /// <summary>
    /// The stage fills the screen and blocks, so that a stray tap cannot reach the game's own page
    /// below.
    /// </summary>
    public PlayerTests() => stage = player.Scene.Root.Add(new Node().Fill().Layered(AboveEverything).Blocking());

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_tap_goes_through_the_hit_test_and_says_why_it_cannot()
    {
        var button = stage.Add(NewButton("target"));
        // At 500 units the lid covers the whole 200-unit button.
        var lid = stage.Add(new Node().Sized(500).Blocking().Named("lid"));
        Assert.Matches("Cannot tap target: a tap there hits .*/lid", FailureOf(() => player.Tap("target", seconds: 1)));

        lid.Destroy();
        button.Interactable = false;
        Assert.EndsWith("it is disabled", FailureOf(() => player.Tap("target", seconds: 1)));
        // The path asks for a target inside the lid, where there never was one, though the button
        // itself still exists.
        Assert.EndsWith("it is not on the screen", FailureOf(() => player.Tap("lid/target", seconds: 1)));

        button.Interactable = true;
        player.Tap("target");
        Assert.Equal(["target"], clicked);
    }

    [Theory]
    [InlineData(Axes.Y)]
    [InlineData(Axes.X)]
    public void Scrolling_brings_any_row_into_reach_without_clicking_another(Axes axis)
    {
        var along = axis == Axes.Y ? -Vector2.UnitY : Vector2.UnitX;
        // The rows stand 200 apart and centred on zero, from 2900 on one side to 2900 on the
        // other, which fills the 6000 units of content. The 700-unit view shows only a few at a
        // time.
        var rows = Enumerable
            .Range(0, 30)
            .Select(row => NewButton($"row{row}").With(b => b.Position = along * 200 * (row - 14.5f)));
        stage.Add(
            new ScrollView(new Node(rows) { Size = Vector2.Max(Vector2.Abs(along) * 6000, new(200)) }, axis).Sized(700)
        );
        string[] wanted = ["row29", "row12", "row0"];

        foreach (var name in wanted)
            player.Tap(player.ScrollTo(name));

        // Comparing the whole list also catches a scroll that clicked a row on its way.
        Assert.Equal(wanted, clicked);
    }

    [Fact]
    public void Errors_missing_content_and_snap_backs_end_the_run_unless_allowed()
    {
        player.Scene.Post(() => throw new InvalidOperationException("boom"));
        Assert.Contains("boom", FailureOf(player.Step));
        Locale.Get("no_such_text");
        Assert.Contains("no_such_text", FailureOf(player.Step));
        Art.Sprite("no_such_picture");
        Assert.Contains("no_such_picture", FailureOf(player.Step));

        // Only the client's copy changes, so it holds 35 while the server still has 30.
        StaticData.Data.Profile.HardCurrency += 5;
        Assert.Contains("crystals at 35, the server at 30", FailureOf(player.ExpectNoSnapBack));

        player.AllowError("expected");
        Log.Error("An expected error");
        player.Step();
    }

    [Fact]
    public void Time_away_refills_energy_and_is_no_snap_back()
    {
        player.Backend.WithPlayer(game =>
        {
            game.SetEnergy(0);
            return true;
        });
        // Energy was emptied on the server alone, so fetching it is a real mismatch and is let
        // through. The check is back on before the clock moves, so the refill has to agree on both
        // sides.
        player.FailsOnSnapBack = false;
        player.Refocus();
        player.FailsOnSnapBack = true;
        Assert.Equal(0, StaticData.Data.Profile.CurrentEnergy);

        player.MoveClock(TimeSpan.FromHours(20));

        player.ExpectNoSnapBack();
        Assert.Equal(StaticData.Data.Profile.MaxEnergy, StaticData.Data.Profile.CurrentEnergy);
    }

    Button NewButton(string name) => new Button().Sized(200).Named(name).OnClick(() => clicked.Add(name));

    /// <summary>
    /// Assert.Throws accepts exactly this exception type, so any other error fails the test.
    /// </summary>
    static string FailureOf(Action script) => Assert.Throws<JourneyFailure>(script).Message;
}
