using System.Numerics;
using Qeth.Engine;
using Qeth.Game.Girls;

namespace Qeth.Tests.Girls;

public sealed class JigsawTests
{
    [Fact]
    public void Pieces_fit_their_neighbours_and_the_new_ones_fly_in_one_after_another()
    {
        using var game = new ContentScene();
        var jigsaw = game.Scene.Root.Add(new PieceGenerator());
        jigsaw.GeneratePuzzle(new Sprite(Vector2.One, _ => { }), openedCount: 5, newOpenedCount: 2);
        var pieces = jigsaw.Pieces;

        foreach (var (number, piece) in pieces.Index())
        {
            var (line, column) = Math.DivRem(number, 4);
            Assert.Equal(number < 5, piece.IsOpened);
            Assert.Equal(column == 3, piece.Edges.Right == JigsawEdge.Flat);
            Assert.Equal(line == 3, piece.Edges.Bottom == JigsawEdge.Flat);
            // Touching edges are opposite numbers, so they add up to zero; on the border 0 is
            // expected.
            Assert.Equal(column == 0 ? 0 : -(int)pieces[number - 1].Edges.Right, (int)piece.Edges.Left);
            Assert.Equal(line == 0 ? 0 : -(int)pieces[number - 4].Edges.Bottom, (int)piece.Edges.Top);
        }

        game.Run(0.4f);
        // Of the five open pieces the last two are new: 3 has landed, while 4 has not begun to
        // grow.
        Assert.Equal([1, 1, 0], [pieces[2].Scale.X, pieces[3].Scale.X, pieces[4].Scale.X]);
        game.Run(0.5f);
        Assert.Equal((new Vector2(-255, 85), Vector2.One), (pieces[4].Position, pieces[4].Scale));
    }
}
