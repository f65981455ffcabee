/*
 * Plays single boards of the match: dragging chains, bombs, turn gems, dead boards, power-ups and
 * the opening lesson. Each test calls Start first, then usually DealDeadBoard for a board without
 * a legal move, and lays the gems it needs with Put, so that nothing random decides the result.
 * Drag or the player's own moves make the turn, and Settle lets it run out before score, turns and
 * gems are read. Cells are given as column and row, with row 0 at the top.
 */
using System.Numerics;
using Qeth.Dev;
using Qeth.Game.Data;
using Qeth.Game.Match3;
using Qeth.Game.Tutorials;
using Qeth.Protocol;

namespace Qeth.Tests.Match;

public class BoardTests : RunningDate
{
    /// <summary>
    /// Counted anew at each call, so it tells which gems could be linked next at that moment.
    /// </summary>
    static int Lit => Board.Gems.Count(gem => gem.CurrentState == GemState.Touchable);

    [Fact]
    public void A_fast_drag_takes_the_gems_on_its_line_and_none_beside_it()
    {
        Start();
        // With one colour everywhere, only the path of the finger can decide which gems are
        // linked.
        Put(GemType.Blue, [.. Board.Cells.Select(cell => (cell.Column, cell.Row))]);
        // Added to both ends of the drag, so the line keeps its direction but misses the middles
        // of the cells.
        var wide = new Vector2(18, 32);

        // Along a diagonal in one frame, well off its middle.
        Player.Press(At(0, 0).WorldPosition + wide);
        // A single move over seven columns: the cells in between must be worked out from the line,
        // one in each column.
        Player.MoveTo(At(6, 3).WorldPosition + wide);
        Assert.Equal("0,0 1,1 2,1 3,2 4,2 5,3 6,3", Chain());

        // Across to the next column but one, along the edge that two other cells share.
        Player.MoveTo(At(6, 3).WorldPosition);
        Player.MoveTo(At(4, 3).WorldPosition);
        Assert.Equal(7, Board.LinkedGems.Count);

        Player.MoveTo(At(5, 3).WorldPosition);
        // Going back to a gem already linked drops all that were linked after it, leaving two of
        // the seven.
        Player.MoveTo(At(1, 1).WorldPosition);
        Assert.Equal("0,0 1,1", Chain());

        Player.Release();
        // Two gems are too few for a turn: letting go clears every state and all 15 turns remain.
        Assert.All(Board.Gems, gem => Assert.Equal((GemState.None, false), (gem.CurrentState, gem.IsLinked)));
        Assert.Equal((15, true), (Match.TurnsLeft, Match.Interactable));

        static string Chain() => string.Join(' ', Board.LinkedGems.Select(gem => $"{gem.Cell.Column},{gem.Cell.Row}"));
    }

    [Fact]
    public void A_chain_begun_before_the_board_stopped_taking_input_can_still_be_let_go()
    {
        Start();
        Put(GemType.Blue, (0, 0), (1, 1));
        // The chain is held while input is switched off, so the release arrives at a board that no
        // longer takes touches. It must still free the two gems.
        Player.DragChain([At(0, 0), At(1, 1)], release: false);
        Match.Interactable = false;

        Player.Release();

        Assert.DoesNotContain(Board.Gems, gem => gem.CurrentState == GemState.Touched);
    }

    [Fact]
    public void The_rainbow_gem_switches_the_colour_and_stepping_back_restores_it()
    {
        Start();
        DealDeadBoard();
        Put(GemType.Heart, (3, 0), (3, 1));
        Put(GemType.PowerUpRainbowGem, (3, 2));
        Put(GemType.Blue, (3, 3), (3, 4), (3, 5));
        var litAlongTheWay = new List<int>();

        Player.Press(At(3, 1).WorldPosition);
        // Walks from heart to rainbow to blue and back, noting after each step how many gems are
        // lit.
        foreach (var row in (int[])[1, 2, 3, 2, 1])
        {
            Player.MoveTo(At(3, row).WorldPosition);
            litAlongTheWay.Add(Lit);
        }

        // Two can follow a heart or a blue gem, five the rainbow. The last two numbers repeat the
        // first two in reverse, so stepping back restores the earlier colour.
        Assert.Equal([2, 5, 2, 5, 2], litAlongTheWay);
    }

    /// <summary>
    /// The pattern counts the cells hit besides the bomb itself. In the last row the huge radius
    /// reaches the whole board of 49 cells, hence 48.
    /// </summary>
    [Theory]
    [InlineData(GemType.RemoveColumn, 6)]
    [InlineData(GemType.RemoveCross, 18)]
    [InlineData(GemType.RemoveBlock, 18)]
    [InlineData(GemType.RemoveBlock, 48, 100_000)]
    public void A_bomb_clears_its_pattern_but_spares_a_points_gem_and_the_rainbow(
        GemType bomb,
        int pattern,
        int? reach = null
    )
    {
        Start();
        if (reach is { } radius)
            StaticData.Data.FindGem(GemType.RemoveBlock)!.BaseValue = radius;
        DealDeadBoard();
        Put(GemType.Blue, (3, 1), (3, 2));
        Put(bomb, GemColor.Blue, (3, 3));
        Put(GemType.PowerUp250Points, (3, 4));
        Put(GemType.PowerUpRainbowGem, (3, 5));

        Drag((3, 1), (3, 2), (3, 3));
        // Keeps the largest number of empty cells seen, since falling gems fill the holes again.
        var emptied = 0;
        Match.OnLinkedGemsStartDestroy.Subscribe(() =>
            emptied = Math.Max(emptied, Board.Cells.Count - Board.Gems.Count())
        );
        Player.WaitUntil(() => emptied > 0);

        // The bomb's own cell is added and the two spared gems are taken off: for RemoveColumn 6 +
        // 1 - 2 = 5. The two blue gems of the chain lie inside the pattern and are not added.
        Assert.Equal(pattern + 1 - 2, emptied);
        Assert.Equal((GemType.PowerUp250Points, GemType.PowerUpRainbowGem), (At(3, 4).Type, At(3, 5).Type));
    }

    [Fact]
    public void A_queued_bomb_that_another_has_set_off_does_not_fire_again()
    {
        Start();
        DealDeadBoard();
        Put(GemType.Blue, (0, 0));
        // Both bombs are in the chain and clear the same column, so the first to fire also hits
        // the second and the cross at the bottom. A second shot would raise the count.
        Put(GemType.RemoveColumn, GemColor.Blue, (0, 1), (0, 2));
        Put(GemType.Red, (1, 0), (2, 0), (3, 0));
        Put(GemType.RemoveCross, GemColor.Red, (0, 6));
        var destroyed = 0;
        Match3GameplayManager.Instance.OnTurnEnded.Subscribe(count => destroyed = count);

        Drag((0, 0), (0, 1), (0, 2));
        Settle();

        // The column, and from its foot the cross's one whole diagonal.
        Assert.Equal(7 + 6, destroyed);
    }

    [Fact]
    public void Turn_gems_count_on_the_bottom_row()
    {
        Start();
        // Gems dealt during the turn come from this list, so no other turn gem can upset the sum.
        Match.Gems.RemoveAll(gem => gem.Type.IsTurnGem);
        Put(GemType.AdditionalTurn, (0, 1), (0, 2));
        Put(GemType.RemoveTurn, (0, 3));
        Put(GemType.Blue, (0, 4), (0, 5), (0, 6));

        // Clearing rows 4 to 6 drops the three turn gems by three rows, which puts RemoveTurn on
        // the bottom row first and the two others above it.
        Drag((0, 4), (0, 5), (0, 6));
        Settle();

        // The move and RemoveTurn cost one turn each and the two AdditionalTurn gems give two
        // back, so 15 remain.
        Assert.Equal((15 - 1 - 1 + 2, 3 * 20), (Match.TurnsLeft, Match.Score));
    }

    [Fact]
    public void Only_a_legal_chain_counts_as_a_move()
    {
        Start();
        DealDeadBoard();
        Assert.True(Board.CheckDeadLocks());

        // Each bomb keeps the colour of the gem it replaces, so a column of equal types still
        // offers no chain. The list is copied first because Put changes the gems being looped
        // over.
        foreach (var gem in Board.Gems.Where(gem => gem.Cell.Column == 3).ToList())
            Put(GemType.RemoveColumn, gem.GemColor, (3, gem.Cell.Row));
        Assert.True(Board.CheckDeadLocks());

        // One rainbow gem in a corner joins colours that could not meet before, and that is enough
        // for a move.
        Put(GemType.PowerUpRainbowGem, (0, 0));
        Assert.False(Board.CheckDeadLocks());
    }

    [Fact]
    public void A_click_that_leaves_no_move_rebuilds_the_board_with_the_power_ups()
    {
        Start(PowerUpType.Compliment | PowerUpType.RainbowGem | PowerUpType.PowerUp500Points);
        var dealt = Match.Gems.ToList();
        DealDeadBoard();
        Put(GemType.PowerUp500Points, (0, 0));
        var oldCell = Board.Cells[0];
        // Whatever refills the clicked cell is now blue, which keeps chance out of whether a move
        // is left.
        Match.Gems.RemoveAll(gem => gem.Type != GemType.Blue);

        Player.TapAt(At(0, 0).WorldPosition);
        // The old cell's end marks the start of the rebuild. Only then is the full list put back,
        // for the new board to be dealt from.
        Player.WaitUntil(() => oldCell.IsDestroyed);
        Match.Gems.AddRange(dealt);
        // At this weight a free deal would be full of these gems, so finding exactly one shows
        // that the rebuild limits them.
        Match.Gems.Find(gem => gem.Type == GemType.PowerUp500Points)!.Weight = 1000;
        Settle();

        // The click earns the 500 points but costs no turn.
        Assert.Equal((500, 15), (Match.Score, Match.TurnsLeft));
        Assert.Single(Board.Cells, cell => cell.IsComplimentActive);
        Assert.Single(Board.Gems, gem => gem.Type == GemType.PowerUpRainbowGem);
        Assert.Single(Board.Gems, gem => gem.Type == GemType.PowerUp500Points);
    }

    [Fact]
    public void The_compliment_and_the_rainbow_gem_are_back_five_turns_after_their_use()
    {
        Start(PowerUpType.Compliment | PowerUpType.RainbowGem);
        Match.Gems.RemoveAll(gem => gem.Type.IsTurnGem);
        DealDeadBoard();
        var marked = Board.Cells.Single(cell => cell.IsComplimentActive);
        // Picks three rows that include the marked cell and still fit: a mark in row 6 of 7 gives
        // rows 4 to 6, a mark in row 2 gives rows 2 to 4.
        var (column, top) = (marked.Column, Math.Min(marked.Row, MainField.Rows - 3));
        (int, int)[] chain = [(column, top), (column, top + 1), (column, top + 2)];
        var seen = "";

        // Turn 0 uses up both power-ups, and the five after it are plain chains on the same cells.
        for (var turn = 0; turn <= 5; turn++)
        {
            Put(GemType.Blue, chain);
            if (turn == 0)
                Put(GemType.PowerUpRainbowGem, chain[1]);
            Drag(chain);
            Settle();
            // Two signs for each turn, the compliment and then the rainbow, with a dash for what
            // is missing.
            seen += Board.Cells.Any(cell => cell.IsComplimentActive) ? "c" : "-";
            seen += Board.Gems.Any(gem => gem.Type == GemType.PowerUpRainbowGem) ? "r " : "- ";
        }

        Assert.Equal("-- -- -- -- -- cr ", seen);
        // The first chain brings 100 and each of the five plain ones 60, so 400 in all.
        Assert.Equal(2 * 40 + 20 + 5 * 3 * 20, Match.Score);
    }

    [Fact]
    public void A_gem_dealt_anew_forgets_that_the_opening_lesson_let_it_through()
    {
        Start(profile: Preset.MidGame.Without(TutorialType.Match3DestroyBaseGems));
        var gem = At(0, 0);
        // The lasting highlight is what lets this gem accept a touch once the lesson has started.
        gem.Highlight(stayHighlight: true);
        TutorialManager.Instance.StartTutorial(TutorialType.Match3DestroyBaseGems);
        Assert.True(gem.AcceptsTouch);

        // The new gem in the same cell must not inherit that permission.
        Put(GemType.Red, (0, 0));

        Assert.False(gem.AcceptsTouch);
    }

    [Fact]
    public void The_opening_lesson_deals_again_until_it_can_light_a_group_of_her_favourite()
    {
        Start();
        DealDeadBoard();
        // The only group on the board is of hearts, so the lesson finds none of the favourite
        // colour and has to deal again.
        Put(GemType.Heart, (0, 0), (0, 1), (0, 2));

        TutorialManager.Instance.OnTutorialStageStarted.Raise(new TutorialStage { Id = TutorialStageType.Intro3 });
        Settle();
        var group = Board.Gems.Where(gem => gem.IsHighlighted).ToList();
        Assert.All(group, gem => Assert.Equal(GemType.Blue, gem.Type));

        // First fails on an empty group, so the check above cannot pass merely because nothing was
        // lit.
        Player.DragChain(ChainSearch.Chains(group).First());
        Assert.DoesNotContain(Board.Gems, gem => gem.IsHighlighted);
    }
}
