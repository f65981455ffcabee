namespace Qeth.Engine;

/// <summary>Compares each frame's nodes with the last one's, to find the parts of the canvas that have changed.</summary>
sealed class Damage
{
    // Every area costs a pass over the nodes, so beyond this many they are joined.
    const int MostAreas = 6;
    const int UsualNodes = 512;

    // In canvas units: room for soft edges, and for rasters that snap to whole pixels.
    const float Margin = 8;

    readonly record struct Drawn(Node Node, Matrix3x2 World, float Alpha, Rect Area, Rect Visible, float? MaskRadius);

    readonly List<Rect> areas = [];
    List<Drawn> last = new(UsualNodes);
    List<Drawn> next = new(UsualNodes);
    int added;

    /// <summary>
    /// The first place in the list, from the one given to <see cref="Find"/>, at which the drawing differs from the
    /// last one; the length of the list when it does not. The nodes before it paint the same pixels as then.
    /// </summary>
    public int FirstChanged { get; private set; }

    /// <summary>World rectangles, none overlapping another.</summary>
    /// <param name="from">Where <see cref="FirstChanged"/> starts looking: what lies below it is hidden.</param>
    public List<Rect> Find(DisplayList list, int from)
    {
        areas.Clear();
        var compared = 0;
        var items = list.Items;
        FirstChanged = items.Length;
        for (var place = 0; place < items.Length; place++)
        {
            ref readonly var item = ref items[place];
            if (!item.Paints)
                continue;
            var addedBefore = added;
            var node = item.Node;
            var radius = item.Mask == DisplayList.NoMask ? null : list.Masks[item.Mask].Node.MaskRadius;
            var drawn = new Drawn(node, item.World, item.Alpha, item.Area, item.Visible, radius);
            var index = node.DrawnIndex;
            var keptItsPlace = index >= compared && index < last.Count && last[index].Node == node;
            var isSame = keptItsPlace && last[index] == drawn && !node.HasChanged;
            for (; keptItsPlace && compared <= index; compared++)
            {
                if (compared < index || !isSame)
                    Add(last[compared].Area);
            }
            if (!isSame)
                Add(drawn.Area);
            if (added != addedBefore && place >= from)
                FirstChanged = Math.Min(FirstChanged, place);
            (node.DrawnIndex, node.HasChanged) = (next.Count, false);
            next.Add(drawn);
        }
        for (; compared < last.Count; compared++)
            Add(last[compared].Area);
        (last, next) = (next, last);
        next.Clear();
        return areas;
    }

    void Add(Rect changed)
    {
        added++;
        var area = changed.Inflate(Margin);
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas.Count < MostAreas && areas[i].Intersect(area).IsEmpty)
                continue;
            area = Rect.Between(Vector2.Min(area.Min, areas[i].Min), Vector2.Max(area.Max, areas[i].Max));
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(area);
    }
}
