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
    readonly List<int> changedPlaces = [];
    List<Drawn> last = new(UsualNodes);
    List<Drawn> next = new(UsualNodes);
    List<int> lastPlaces = new(UsualNodes);
    List<int> nextPlaces = new(UsualNodes);
    int length;

    /// <summary>
    /// The first place in the list, from the one given to <see cref="Find"/>, at which a node has come, gone, moved
    /// to another place or changed its look; the length of the list when none has. The nodes before it paint the same
    /// pixels as in the last frame.
    /// </summary>
    public int FirstChanged { get; private set; }

    /// <summary>
    /// The first place from this one at which a node has changed in any way since the last frame; the length of the
    /// list when none has.
    /// </summary>
    public int FirstChangeFrom(int place)
    {
        var found = length;
        foreach (var changed in changedPlaces)
        {
            if (changed >= place)
                found = Math.Min(found, changed);
        }
        return found;
    }

    /// <summary>The places at which a node has changed in any way since the last frame, from the one given to <see cref="Find"/>.</summary>
    public IReadOnlyList<int> ChangedPlaces => changedPlaces;

    /// <summary>World rectangles, none overlapping another.</summary>
    /// <param name="from">Where <see cref="FirstChanged"/> starts looking: what lies below it is hidden.</param>
    public List<Rect> Find(DisplayList list, int from)
    {
        areas.Clear();
        changedPlaces.Clear();
        var compared = 0;
        var items = list.Items;
        (FirstChanged, length) = (items.Length, items.Length);
        for (var place = 0; place < items.Length; place++)
        {
            ref readonly var item = ref items[place];
            if (!item.Paints)
                continue;
            var node = item.Node;
            var radius = item.Mask == DisplayList.NoMask ? null : list.Masks[item.Mask].Node.MaskRadius;
            var drawn = new Drawn(node, item.World, item.Alpha, item.Area, item.Visible, radius);
            var index = node.DrawnIndex;
            var keptItsPlace = index >= compared && index < last.Count && last[index].Node == node;
            var looksAlike = keptItsPlace && last[index] == drawn;
            // A node that has changed within its area may say where; nothing at all may show.
            var within = looksAlike && node.HasChanged ? node.ChangedArea : null;
            var isSame = looksAlike && (!node.HasChanged || within is { IsEmpty: true });
            for (; keptItsPlace && compared < index; compared++)
                Vanish(compared, from);
            if (keptItsPlace)
                compared++;
            if (within is { IsEmpty: false } local)
                Add(local.Transform(item.World).Intersect(drawn.Area));
            else if (!isSame)
            {
                if (keptItsPlace)
                    Add(last[index].Area);
                Add(drawn.Area);
            }
            var moved = !keptItsPlace || lastPlaces[index] != place;
            if (place >= from && (moved || !isSame))
                Changed(place);
            (node.DrawnIndex, node.HasChanged) = (next.Count, false);
            next.Add(drawn);
            nextPlaces.Add(place);
        }
        for (; compared < last.Count; compared++)
            Vanish(compared, from);
        (last, next) = (next, last);
        (lastPlaces, nextPlaces) = (nextPlaces, lastPlaces);
        next.Clear();
        nextPlaces.Clear();
        return areas;
    }

    /// <summary>Adds an area to those that <see cref="Find"/> gave, joined with any that it overlaps.</summary>
    public void Include(Rect area) => Add(area);

    void Vanish(int drawn, int from)
    {
        Add(last[drawn].Area);
        if (lastPlaces[drawn] >= from)
            Changed(lastPlaces[drawn]);
    }

    void Changed(int place)
    {
        FirstChanged = Math.Min(FirstChanged, place);
        changedPlaces.Add(place);
    }

    void Add(Rect changed)
    {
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
