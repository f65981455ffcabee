/*
 * Draws a jigsaw piece with Skia, as a sprite painted by a callback. The callback moves the origin
 * to the piece's square, clips to the path from Outline, paints the whole picture shifted so that
 * the right section falls inside the clip, and strokes the rim last. PieceGenerator gives
 * neighbours opposite edges, so that a tab fills the socket beside it.
 */
using SkiaSharp;

namespace Qeth.Game.Girls;

/// <summary>The value is the direction in which the edge bulges: out of the piece or into it.</summary>
public enum JigsawEdge
{
    /// <summary>
    /// Outline multiplies by these numbers, so they have to stay -1, 0 and 1.
    /// </summary>
    Socket = -1,
    Flat = 0,
    Tab = 1,
}

public readonly record struct JigsawEdges(JigsawEdge Top, JigsawEdge Right, JigsawEdge Bottom, JigsawEdge Left);

/// <summary>One piece, cut from a picture that covers the whole board.</summary>
public sealed class JigsawPiece : Image
{
    // How far a tab reaches beyond the piece's square, as a share of its side.
    const float Reach = 0.3f;

    /// <param name="corner">Of the piece's square, from the board's top left corner, y down.</param>
    public JigsawPiece(Sprite picture, Vector2 board, Vector2 corner, float side, JigsawEdges edges, bool isOpened)
    {
        (Edges, IsOpened) = (edges, isOpened);
        // The margin is added on both sides whatever the edges are, which keeps the square
        // centred: a side of 170 gives 170 * 1.6 = 272.
        Size = new Vector2(side * (1 + 2 * Reach));
        Sprite = new Sprite(
            Size,
            canvas =>
            {
                canvas.Translate(side * Reach, side * Reach);
                using var outline = Outline(side);
                canvas.ClipPath(outline, antialias: true);
                PaintPicture(canvas, picture, board, corner);
                using var rim = new SKPaint
                {
                    Color = Theme.Cream.WithAlpha(isOpened ? 0.7f : 0.25f).ToSkia(),
                    IsAntialias = true,
                    IsStroke = true,
                    StrokeWidth = 4,
                };
                // The clip is still in force, so only the inner half of the stroke shows, 2 of its
                // 4 units.
                canvas.DrawPath(outline, rim);
            }
        );
    }

    public JigsawEdges Edges { get; }
    public bool IsOpened { get; }

    void PaintPicture(SKCanvas canvas, Sprite picture, Vector2 board, Vector2 corner)
    {
        // The weights add up to 0.68, so closed pieces are darker as well as grey: white comes out
        // at 0.68. The matrix's last row passes alpha through.
        float[] luminance = [0.2f, 0.4f, 0.08f, 0, 0];
        using var grey = SKColorFilter.CreateColorMatrix([.. luminance, .. luminance, .. luminance, 0, 0, 0, 1, 0]);
        using var tone = new SKPaint { ColorFilter = IsOpened ? null : grey };
        // The larger ratio makes the picture cover the board. A 1000 by 500 picture on a 680 by
        // 680 board is scaled by 1.36 to 1360 by 680, and centring it hides 340 on the left and on
        // the right.
        var scale = Math.Max(board.X / picture.Size.X, board.Y / picture.Size.Y);
        var origin = (board - picture.Size * scale) / 2 - corner;
        // The layer lets the filter act on all that the sprite paints, once Restore merges it.
        canvas.SaveLayer(tone);
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(scale);
        picture.Paint(canvas);
        canvas.Restore();
    }

    SKPath Outline(float side)
    {
        using var path = new SKPathBuilder();
        var (from, along) = (Vector2.Zero, new Vector2(side, 0));
        path.MoveTo(0, 0);
        foreach (var edge in (JigsawEdge[])[Edges.Top, Edges.Right, Edges.Bottom, Edges.Left])
        {
            // With y down, an along of (170, 0) gives (0, -170), which points up and out of the
            // top edge; a socket flips it. Along then turns a quarter clockwise for each edge.
            var outwards = new Vector2(along.Y, -along.X) * (int)edge;
            path.LineTo(Point(0.38f, 0));
            // The two curves mirror each other about the middle. Neighbours walk their shared edge
            // in opposite directions, so without that symmetry tab and socket would not match.
            path.CubicTo(Point(0.48f, 0.04f), Point(0.25f, 0.25f), Point(0.5f, 0.25f));
            path.CubicTo(Point(0.75f, 0.25f), Point(0.52f, 0.04f), Point(0.62f, 0));
            path.LineTo(Point(1, 0));
            (from, along) = (from + along, new Vector2(-along.Y, along.X));

            SKPoint Point(float share, float height) => from + along * share + outwards * height;
        }
        path.Close();
        return path.Detach();
    }
}
