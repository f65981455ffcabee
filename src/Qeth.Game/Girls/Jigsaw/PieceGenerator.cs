namespace Qeth.Game.Girls;

/// <summary>Lays a picture out as a jigsaw: opened pieces in colour, the others grey, the newest flying in.</summary>
/// <param name="rowCount">Pieces in a line.</param>
/// <param name="colCount">Lines of pieces.</param>
/// <param name="widht">The distance between neighbouring pieces.</param>
public sealed class PieceGenerator(int rowCount = 4, int colCount = 4, float widht = 170) : View
{
    const float FlightSeconds = 0.4f;

    static readonly Vector2 LaunchPoint = new(0, 500);

    readonly List<JigsawPiece> pieces = [];

    /// <summary>In reading order, which is also the order in which they open.</summary>
    public IReadOnlyList<JigsawPiece> Pieces => pieces;

    /// <summary>The last <paramref name="newOpenedCount"/> of the opened pieces fly in one after another.</summary>
    public void GeneratePuzzle(Sprite sprite, int openedCount, int newOpenedCount)
    {
        StopAllRoutines();
        Body.DestroyChildren();
        pieces.Clear();
        var board = new Vector2(rowCount, colCount) * widht;
        for (var number = 0; number < rowCount * colCount; number++)
        {
            var (line, column) = Math.DivRem(number, rowCount);
            var corner = new Vector2(column, line) * widht;
            var piece = new JigsawPiece(
                sprite,
                board,
                corner,
                widht,
                EdgesOf(line, column),
                isOpened: number < openedCount
            );
            pieces.Add(Body.Add(piece.At(corner.X + (widht - board.X) / 2, (board.Y - widht) / 2 - corner.Y)));
        }
        StartRoutine(FlyIn([.. pieces.Take(openedCount).Skip(openedCount - newOpenedCount)]));
    }

    protected override Node Build() => new Node().Sized(rowCount * widht, colCount * widht);

    static IEnumerator FlyIn(List<JigsawPiece> arrivals)
    {
        var flights = arrivals.ConvertAll(piece => (piece, Place: piece.Position));
        foreach (var piece in arrivals)
            (piece.Position, piece.Scale) = (LaunchPoint, Vector2.Zero);
        foreach (var (piece, place) in flights)
        {
            piece.BringToFront();
            yield return piece.Sequence().Then(piece.MoveTo(place, FlightSeconds)).And(piece.ScaleTo(1, FlightSeconds));
        }
    }

    static JigsawEdge RandomEdge() => Rng.Range(0, 2) == 0 ? JigsawEdge.Tab : JigsawEdge.Socket;

    static JigsawEdge Counterpart(JigsawEdge edge) => edge == JigsawEdge.Tab ? JigsawEdge.Socket : JigsawEdge.Tab;

    JigsawEdges EdgesOf(int line, int column) =>
        new(
            Top: line == 0 ? JigsawEdge.Flat : Counterpart(pieces[^rowCount].Edges.Bottom),
            Right: column == rowCount - 1 ? JigsawEdge.Flat : RandomEdge(),
            Bottom: line == colCount - 1 ? JigsawEdge.Flat : RandomEdge(),
            Left: column == 0 ? JigsawEdge.Flat : Counterpart(pieces[^1].Edges.Right)
        );
}
