namespace Qeth.Game.Match3;

/// <summary>Whether a match's kinds of gem can fill the board with a move on it, before the match costs anything.</summary>
public static class BoardDeal
{
    // Content that deals a move this seldom would keep the opening dealing boards for good.
    const int Boards = 20;

    public const string PastARoll = "Its gems' weights add up past what a roll can reach.";

    /// <summary>Throws when the weights pass what a roll can reach, or when no board that they deal holds a chain.</summary>
    public static void Check(IReadOnlyList<Gem> gems, float flirtPercent)
    {
        if (new GemChoice(gems, withTurnGems: true, ~PowerUpType.None, flirtPercent).Sum > int.MaxValue)
            throw new InvalidDataException(PastARoll);

        // Points gems are left out: they never join a chain, and only one of each is ever on the board.
        var fill = new GemChoice(gems, withTurnGems: false, PowerUpType.None, flirtPercent);
        using var rolls = Rolls(fill.Total).GetEnumerator();
        for (var board = 0; board < Boards; board++)
        {
            var kinds = new Gem?[MainField.Columns, MainField.Rows];
            for (var column = 0; column < MainField.Columns; column++)
            for (var row = 0; row < MainField.Rows; row++)
                kinds[column, row] = rolls.MoveNext() ? fill.At(rolls.Current) : null;
            if (HasMove(kinds))
                return;
        }
        throw new InvalidDataException("Its gems deal no board with a chain on it.");
    }

    // A sequence of its own, so that the same content is always judged alike and the match's own draws are left alone.
    static IEnumerable<int> Rolls(int total)
    {
        var state = 0x9E3779B97F4A7C15UL;
        while (total > 0)
        {
            state ^= state << 13;
            state ^= state >> 7;
            state ^= state << 17;
            yield return (int)(state % (ulong)total);
        }
    }

    // As on the board: a chain has a gem in its middle that links both ways.
    static bool HasMove(Gem?[,] kinds)
    {
        for (var column = 0; column < MainField.Columns; column++)
        for (var row = 0; row < MainField.Rows; row++)
        {
            if (kinds[column, row] is not { IsInteractable: true } gem)
                continue;
            var links = HexGrid
                .Directions.Select(direction => HexGrid.GetNextPosition(HexGrid.ToCube(column, row), direction))
                .Select(HexGrid.FromCube)
                .Count(next => At(kinds, next) is { IsInteractable: true } other && gem.Color.LinksWith(other.Color));
            if (links >= 2)
                return true;
        }
        return false;
    }

    static Gem? At(Gem?[,] kinds, (int Column, int Row) cell) =>
        cell is { Column: >= 0 and < MainField.Columns, Row: >= 0 and < MainField.Rows }
            ? kinds[cell.Column, cell.Row]
            : null;
}
