/*
 * Lays its members out in rows from the top, with one cell size taken from the largest width and
 * the largest height among them. Measuring and placing share Cell and RowWidth, so the size
 * reported and the space used agree.
 */
namespace Qeth.Engine;

/// <summary>Children in rows of equal cells, each as large as the largest child. A short last row follows the alignment.</summary>
public class GridGroup(int columns) : LayoutGroup
{
    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    } = columns;

    private protected override float InnerWidth(List<Node> members) => RowWidth(Cell(members), Columns);

    private protected override float InnerHeight(List<Node> members, float width)
    {
        // Rounds up: 7 members in 3 columns give (7 + 2) / 3 = 3 rows, and no members give 0.
        var rows = (members.Count + Columns - 1) / Columns;
        return rows * Cell(members).Y + Gaps(rows);
    }

    private protected override void Place(List<Node> members, Rect area)
    {
        var cell = Cell(members);
        var y = area.Max.Y - (area.Height - InnerHeight(members, area.Width)) * (1 - Alignment.Y);
        foreach (var row in members.Chunk(Columns))
        {
            // The block of full rows is centred, and Alignment.X moves just a short row: with 3
            // cells of 100 spaced by 10, a lone child shifts by 220 * 0.5 = 110.
            var x =
                area.Centre.X
                - RowWidth(cell, Columns) / 2
                + (RowWidth(cell, Columns) - RowWidth(cell, row.Length)) * Alignment.X;
            foreach (var child in row)
            {
                var size = child.SizeIn(cell);
                child.ArrangeInSlot(new Rect(x + (cell.X - size.X) / 2, y - (cell.Y + size.Y) / 2, size.X, size.Y));
                x += cell.X + Spacing;
            }
            y -= cell.Y + Spacing;
        }
    }

    static Vector2 Cell(List<Node> members) =>
        members.Aggregate(Vector2.Zero, (largest, child) => Vector2.Max(largest, child.SizeIn(Vector2.Zero)));

    float RowWidth(Vector2 cell, int count) => count * cell.X + Gaps(count);
}
