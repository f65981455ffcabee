/*
 * Plays a thousand random moves on a live board and checks after each that the board is complete
 * and playable and that the labels agree with the match data. Every round makes a move, waits
 * until the board accepts input again and only then inspects it, since gems in mid-fall would
 * break the checks. The seed drives both the game and the choice of moves, so a failing run can be
 * repeated.
 */
using Qeth.Dev;
using Qeth.Engine;
using Qeth.Game.Data;
using Qeth.Game.Match3;
using Qeth.Protocol;

namespace Qeth.Tests.Match;

public class RandomMovesTests : RunningDate
{
    /// <summary>
    /// Sets the seven lowest flag bits at once: 64 + 32 + 16 + 8 + 4 + 2 + 1 = 127.
    /// </summary>
    const PowerUpType EveryPowerUp = (PowerUpType)127;

    [Theory]
    [InlineData(1, EveryPowerUp, false)]
    [InlineData(2, PowerUpType.None, false)]
    [InlineData(3, EveryPowerUp, true)]
    public void A_thousand_moves_keep_the_board_full_and_playable_and_the_counters_true(
        int seed,
        PowerUpType powerUps,
        bool isCramped
    )
    {
        Start(powerUps, seed);
        Match.TurnsLeft = Match.VisualTurnsLeft = 100_000;
        if (isCramped)
            MakeDeadlocksCommon();
        Time.Scale = 8;
        var random = new Random(seed);
        // Collects the first cell of each board by identity. A new deal brings new cells, so the
        // number of entries shows how often the board was replaced.
        var boards = new HashSet<FieldCell>();

        for (var move = 0; move < 1000; move++)
        {
            MakeRandomMove(random);
            Settle();
            boards.Add(Board.Cells[0]);
            AssertBoardIsWhole();
            AssertCountersAreTrue();
        }

        Assert.True(!isCramped || boards.Count > 5, $"Only {boards.Count} boards were dealt.");
    }

    // All four colours, and many gems that link with nothing.
    static void MakeDeadlocksCommon()
    {
        // A kind that is already in the deal is left out, since a second entry would double its
        // share.
        Match.Gems.AddRange(
            StaticData.Data.Gems.FindAll(kind => kind.Type.IsColour && !Match.Gems.Exists(gem => gem.Type == kind.Type))
        );
        Match.Gems.FindAll(gem => gem.Type.IsTurnGem).ForEach(gem => gem.Weight = 25);
    }

    static void AssertBoardIsWhole()
    {
        Assert.Equal(MainField.Columns * MainField.Rows, Board.FindAll<GemElement>().Count());
        // A gem at rest has no state, no offset from its cell and that cell as its parent.
        Assert.All(
            Board.Cells,
            cell =>
                Assert.True(cell.CurrentGem is { CurrentState: GemState.None, X: 0, Y: 0 } gem && gem.Parent == cell)
        );
        // A turn gem is used up on reaching the bottom row, so none may rest there.
        Assert.DoesNotContain(Board.Gems, gem => gem.Type.IsTurnGem && gem.Cell.Row == MainField.Rows - 1);
        Assert.Distinct(
            Board.Gems.Select(gem => gem.Type).Where(type => type.IsPointsGem || type == GemType.PowerUpRainbowGem)
        );
        Assert.NotEmpty(ChainSearch.Chains(Board.Gems).Take(1));
    }

    void MakeRandomMove(Random random)
    {
        var gems = Board.Gems.ToArray();
        random.Shuffle(gems);
        // Taps a points gem if one is among ten random gems, otherwise drags one of the first 1 to
        // 11 chains found. Last would throw on a board without a chain, which the check after the
        // previous move has ruled out.
        if (gems.Take(10).FirstOrDefault(gem => gem.Type.IsPointsGem) is { } pointsGem)
            Player.TapAt(pointsGem.WorldPosition);
        else
            Player.DragChain(ChainSearch.Chains(gems).Take(random.Next(1, 12)).Last());
        // The board must lock at once, or Settle would return before the move has played out.
        Assert.False(Match.Interactable);
    }

    void AssertCountersAreTrue()
    {
        var level = Match.KirvaneLevel!;
        // From level 4 the label reads Max in place of a count. The bonus is 75 percent a level,
        // so level 2 shows +150%.
        var hearts = level.Level > 3 ? "Max" : $"{Match.KirvaneLevelProgress}/{level.ToNextLevel}";
        Assert.Equal(
            [$"{Match.Score}/{Match.GoalScore}", $"{Match.TurnsLeft}", $"+{75 * level.Level}%", hearts],
            ((string[])["score", "turns_left", "spark_bonus", "spark_progress"]).Select(Player.TextOf)
        );
    }
}
