/*
 * Drags a mini-game piece sideways and checks whether it stays where it was dropped or returns to
 * its start.
 */
using System.Numerics;
using Qeth.Dev;
using Qeth.Game.Events;

namespace Qeth.Tests.Events;

public sealed class MiniGameTests
{
    [Theory]
    [InlineData(-150, false)]
    [InlineData(-200, true)]
    [InlineData(-800, false)]
    public void A_piece_that_meets_no_point_stays_only_if_pulled_far_enough_and_still_in_reach(float x, bool stays)
    {
        using var player = Player.Boot(new() { Profile = Preset.MidGame });
        player.Tap("crosspromo");
        player.Wait(0.5f);
        var piece = player.WaitFor<DragableItem>();

        player.Swipe(piece.WorldPosition, new Vector2(x, 0));
        player.Wait(1);

        // A pull of 150 is too short and one of 800 goes out of reach, so both end at 0, while 200
        // stays.
        Assert.Equal(stays ? x : 0, piece.X, tolerance: 1);
        Assert.True(piece.HandleInput);
    }
}
