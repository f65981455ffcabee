/*
 * Lays out children along a line from the widths that Widths works out. The height of the row and
 * the placing of the children both start from those widths, since a child's height may depend on
 * its width. Place then walks from left to right, and Alignment shares out whatever width or
 * height is left over.
 */
namespace Qeth.Engine;

/// <summary>
/// Children side by side. Those that fill the width share what the others leave; when the row is too narrow, those
/// that fit their content give way.
/// </summary>
public class RowGroup : LayoutGroup
{
    private protected override float InnerWidth(List<Node> members) =>
        members.Sum(child => child.StretchesX ? child.PreferredWidth : child.WidthIn(0)) + Gaps(members.Count);

    private protected override float InnerHeight(List<Node> members, float width) =>
        members.Zip(Widths(members, width), (child, childWidth) => child.HeightIn(0, childWidth)).Append(0).Max();

    private protected override void Place(List<Node> members, Rect area)
    {
        var widths = Widths(members, area.Width);
        var x = area.X + (area.Width - widths.Sum() - Gaps(members.Count)) * Alignment.X;
        foreach (var (child, width) in members.Zip(widths))
        {
            var height = child.HeightIn(area.Height, width);
            child.ArrangeInSlot(new Rect(x, area.Y + (area.Height - height) * Alignment.Y, width, height));
            x += width + Spacing;
        }
    }

    float[] Widths(List<Node> members, float width)
    {
        var spare =
            width - Gaps(members.Count) - members.Where(child => !child.StretchesX).Sum(child => child.WidthIn(0));
        var share = Math.Max(0, spare) / Math.Max(1, members.Count(child => child.StretchesX));
        var fitted = members.Where(child => child.Fit.HasFlag(Axes.X)).Sum(child => child.WidthIn(0));
        // Runs only when the shortfall exceeds half a unit and the fitted children are wide enough
        // to absorb it; otherwise the row overflows. With no gaps, a width of 100 and fitted
        // children of 80 and 40, spare is -20, fitted 120 and squeeze 5/6, which gives about 66.7
        // and 33.3.
        var squeeze = spare < -0.5f && fitted > -spare ? 1 + spare / fitted : 1;
        return [.. members.Select(child => child.WidthIn(share) * (child.Fit.HasFlag(Axes.X) ? squeeze : 1))];
    }
}
