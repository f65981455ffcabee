namespace Qeth.Game.Match3;

public enum GemLocation
{
    Top,
    RightTop,
    RightBot,
    Bot,
    LeftBot,
    LeftTop,
}

/// <summary>
/// The board's geometry. Row 0 is at the top and odd columns sit half a cell higher; in cube coordinates a step in
/// one direction is the same from every cell.
/// </summary>
public static class HexGrid
{
    public static readonly IReadOnlyList<GemLocation> Directions = Enum.GetValues<GemLocation>();

    /// <summary>From the centre of the top left cell.</summary>
    public static Vector2 Offset(int column, int row, Vector2 cellSize) =>
        new Vector2(column, column % 2 * 0.5f - row) * cellSize;

    public static Vector3 ToCube(int column, int row) => new(column, -row - column / 2, column - row - column / 2);

    public static (int Column, int Row) FromCube(Vector3 position) =>
        ((int)position.X, (int)(-position.Y - MathF.Floor(position.X / 2)));

    public static Vector3 GetNextPosition(Vector3 oldPosition, GemLocation direction) =>
        oldPosition
        + direction switch
        {
            GemLocation.Top => new Vector3(0, 1, 1),
            GemLocation.RightTop => new Vector3(1, 0, 1),
            GemLocation.RightBot => new Vector3(1, -1, 0),
            GemLocation.Bot => new Vector3(0, -1, -1),
            GemLocation.LeftBot => new Vector3(-1, 0, -1),
            GemLocation.LeftTop => new Vector3(-1, 1, 0),
            _ => Vector3.Zero,
        };

    /// <summary>The positions around a centre, ring by ring and anticlockwise, whether or not they are on the board.</summary>
    public static IEnumerable<Vector3> Spiral(Vector3 centre, int rings)
    {
        var position = centre;
        for (var ring = 1; ring <= rings; ring++)
        {
            (GemLocation Direction, int Steps)[] legs =
            [
                (GemLocation.Top, 1),
                (GemLocation.LeftTop, ring - 1),
                (GemLocation.LeftBot, ring),
                (GemLocation.Bot, ring),
                (GemLocation.RightBot, ring),
                (GemLocation.RightTop, ring),
                (GemLocation.Top, ring),
            ];
            foreach (var direction in legs.SelectMany(leg => Enumerable.Repeat(leg.Direction, leg.Steps)))
                yield return position = GetNextPosition(position, direction);
        }
    }
}
