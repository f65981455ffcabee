/*
 * Fills its bounds with one colour, using a corner radius fixed at construction.
 */
namespace Qeth.Engine;

/// <summary>A flat rectangle, with round corners if asked.</summary>
public class Box : Graphic
{
    readonly float cornerRadius;

    public Box(Color color, float cornerRadius = 0) => (Color, this.cornerRadius) = (color, cornerRadius);

    protected internal override float Overdraw => 0;
    /// <summary>
    /// Round corners leave bits of the bounds unpainted, so only square ones count.
    /// </summary>
    protected internal override bool IsOpaque => Color.A >= 1 && cornerRadius == 0;

    protected internal override void OnDraw(in DrawContext context) =>
        context.FillRect(context.Bounds, Color, cornerRadius);
}
