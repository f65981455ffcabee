namespace Qeth.Engine;

/// <summary>Children from the top down. Those that fill the height share what the others leave.</summary>
public class ColumnGroup : LayoutGroup
{
    private protected override float InnerWidth(List<Node> members) =>
        members.Select(child => child.StretchesX ? child.PreferredWidth : child.WidthIn(0)).Append(0).Max();

    private protected override float InnerHeight(List<Node> members, float width) =>
        members.Sum(child => SizeOf(child, new Vector2(width, 0)).Y) + Gaps(members.Count);

    private protected override void Place(List<Node> members, Rect area)
    {
        var spare = area.Height - InnerHeight(members, area.Width);
        var flexible = members.Count(child => child.StretchesY);
        var room = new Vector2(area.Width, flexible == 0 ? 0 : Math.Max(0, spare) / flexible);
        var y = area.Max.Y - (flexible == 0 ? spare * (1 - Alignment.Y) : 0);
        foreach (var child in members)
        {
            var size = SizeOf(child, room);
            child.ArrangeInSlot(new Rect(area.X + (area.Width - size.X) * Alignment.X, y - size.Y, size.X, size.Y));
            y -= size.Y + Spacing;
        }
    }

    // A child that fits its content never grows wider than the column: a long text wraps instead.
    static Vector2 SizeOf(Node child, Vector2 room)
    {
        var width = child.Fit.HasFlag(Axes.X) ? Math.Min(child.WidthIn(room.X), room.X) : child.WidthIn(room.X);
        return new Vector2(width, child.HeightIn(room.Y, width));
    }
}
