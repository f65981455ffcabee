namespace Qeth.Engine;

/// <summary>Children side by side. Those that fill the width share what the others leave.</summary>
public class RowGroup : LayoutGroup
{
    private protected override float InnerWidth(List<Node> members) =>
        members.Sum(child => child.StretchesX ? child.PreferredWidth : child.WidthIn(0)) + Gaps(members.Count);

    private protected override float InnerHeight(List<Node> members, float width)
    {
        var share = Share(members, width);
        return members.Select(child => child.SizeIn(new Vector2(share, 0)).Y).Append(0).Max();
    }

    private protected override void Place(List<Node> members, Rect area)
    {
        var room = new Vector2(Share(members, area.Width), area.Height);
        var used = members.Sum(child => child.WidthIn(room.X)) + Gaps(members.Count);
        var x = area.X + (area.Width - used) * Alignment.X;
        foreach (var child in members)
        {
            var size = child.SizeIn(room);
            child.ArrangeInSlot(new Rect(x, area.Y + (area.Height - size.Y) * Alignment.Y, size.X, size.Y));
            x += size.X + Spacing;
        }
    }

    float Share(List<Node> members, float width) =>
        Math.Max(
            0,
            width - Gaps(members.Count) - members.Where(child => !child.StretchesX).Sum(child => child.WidthIn(0))
        ) / Math.Max(1, members.Count(child => child.StretchesX));
}
