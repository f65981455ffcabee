/*
 * Immutable rectangle arithmetic in which nothing clamps or reorders, so a negative size passes
 * from one operation to the next until a caller checks for emptiness.
 */
namespace Qeth.Engine;

/// <summary>An upright rectangle with y up: (<see cref="X"/>, <see cref="Y"/>) is its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// All four edges count as inside, so a point on a shared edge is in both neighbours.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    /// <summary>
    /// Disjoint inputs give a negative size: spans 0 to 2 and 5 to 8 yield X 5, Width -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The upright bounds of this rectangle once transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Absolute matrix terms reach the farthest corner without mapping all four: a quarter turn
        // makes 4 by 2 into 2 by 4.
        var centre = Vector2.Transform(Centre, matrix);
        var half =
            new Vector2(
                Math.Abs(matrix.M11) * Width + Math.Abs(matrix.M21) * Height,
                Math.Abs(matrix.M12) * Width + Math.Abs(matrix.M22) * Height
            ) / 2;
        return Between(centre - half, centre + half);
    }
}
