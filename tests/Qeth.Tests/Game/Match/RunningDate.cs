/*
 * Gives match tests a booted game with a date in progress and the means to arrange its board. A
 * test calls Start first, since the board and match data belong to the running date, then places
 * gems with Put, moves with Drag and waits with Settle before reading results.
 */
using Qeth.Dev;
using Qeth.Game.Data;
using Qeth.Game.Match3;
using Qeth.Protocol;

namespace Qeth.Tests.Match;

/// <summary>The whole game on the board of a date with Marisol, who likes blue and not green. The goal is out of reach.</summary>
public abstract class RunningDate : IDisposable
{
    private protected Player Player { get; private set; } = null!;
    protected static MainField Board => MatchPlayer.Board;
    protected static Match3Data Match => Match3Data.Current;

    /// <summary>
    /// The player is still null in tests that never call Start.
    /// </summary>
    public void Dispose()
    {
        Player?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static GemElement At(int column, int row) => Board.GetCell(column, row).CurrentGem!;

    protected static void Put(GemType type, params (int Column, int Row)[] cells) => Put(type, GemColor.None, cells);

    /// <summary>
    /// Turns the gem already in the cell into another kind, so the cell must be filled.
    /// </summary>
    protected static void Put(GemType type, GemColor colour, params (int Column, int Row)[] cells)
    {
        foreach (var (column, row) in cells)
            At(column, row).Init(StaticData.Data.FindGem(type)!, colour, Board.GetCell(column, row));
    }

    /// <summary>Three colours laid so that no gem touches its like.</summary>
    protected static void DealDeadBoard()
    {
        // Moving one row shifts the index by 2, and a neighbour in the next column differs by 2 or
        // 4; neither is a multiple of 3. Cell (0,0) is red, (0,1) and (1,0) are orange, (1,1) is
        // green.
        GemType[] colours = [GemType.Red, GemType.Green, GemType.Orange];
        foreach (var cell in Board.Cells)
            Put(colours[(2 * cell.Row + cell.Column % 2 * 2) % 3], (cell.Column, cell.Row));
    }

    private protected void Start(PowerUpType powerUps = PowerUpType.None, int seed = 1, Preset? profile = null)
    {
        var saved = (profile ?? Preset.MidGame).With(game => game.SetItem("luck", 1));
        Player = Player.Boot(new() { Profile = saved, Seed = seed });
        MatchShots.StartDate(Player, girlId: 1, powerUps);
        // Set only now, because the match data exists once the date has begun.
        Match.GoalScore = int.MaxValue;
    }

    protected void Drag(params (int Column, int Row)[] cells) =>
        Player.DragChain([.. cells.Select(cell => At(cell.Column, cell.Row))]);

    protected void Settle()
    {
        Player.WaitUntil(() => Match.Interactable, seconds: 60);
        Player.WaitUntilGone<UIGemRewardText>();
    }
}
