/*
 * Holds a distance per side and sums them per axis.
 */
namespace Qeth.Engine;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    /// <summary>
    /// Insets(10, 4) sets Left and Right to 10, Top and Bottom to 4, so Horizontal is 20.
    /// </summary>
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);
}
