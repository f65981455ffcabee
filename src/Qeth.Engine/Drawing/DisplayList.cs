using System.Runtime.InteropServices;

namespace Qeth.Engine;

/// <summary>The active nodes, flattened into the order they are drawn in. Drawing and hit testing share it.</summary>
sealed class DisplayList
{
    public const int NoMask = -1;

    /// <summary><paramref name="Visible"/> is the world rectangle that the masks above leave.</summary>
    public readonly record struct Item(
        Node Node,
        Matrix3x2 World,
        float Alpha,
        int Mask,
        Rect Visible,
        bool TakesInput,
        int Order
    )
    {
        const float Invisible = 0.004f;

        /// <summary>The world rectangle outside which the node paints nothing that shows.</summary>
        public Rect Area =>
            float.IsInfinity(Node.Overdraw)
                ? Visible
                : Node.ArrangedRect.Inflate(Node.Overdraw).Transform(World).Intersect(Visible);

        public bool Paints => Node.Paints && Alpha >= Invisible && World.GetDeterminant() != 0 && !Area.IsEmpty;
    }

    public readonly record struct Mask(Node Node, Matrix3x2 World, int Outer);

    readonly List<Item> items = [];
    readonly List<Mask> masks = [];
    readonly List<int> layers = [];
    int[] layerStarts = [];
    int[] layerOfItem = [];
    Item[] sorted = [];

    public bool IsStale { get; set; } = true;
    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);
    public ReadOnlySpan<Mask> Masks => CollectionsMarshal.AsSpan(masks);

    public void Refresh(Node root)
    {
        root.UpdateLayout();
        if (!IsStale)
            return;
        IsStale = false;
        items.Clear();
        masks.Clear();
        var camera = root.Scene.Camera;
        var view = Rect.Between(camera.ScreenToWorld(Vector2.Zero), camera.ScreenToWorld(Screen.Size));
        Collect(root, new Item(root, Matrix3x2.Identity, 1, NoMask, view, true, 0));
        SortByLayer();
    }

    /// <summary>The topmost node that takes input at a world point.</summary>
    public Node? HitTest(Vector2 point)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref Items[i];
            if (
                item.TakesInput
                && item.Visible.Contains(point)
                && Matrix3x2.Invert(item.World, out var toLocal)
                && item.Node.Contains(Vector2.Transform(point, toLocal))
            )
                return item.Node;
        }
        return null;
    }

    /// <summary>
    /// Orders the items by layer and, within one, as the tree has them. They are collected in the tree's order, so this
    /// is a stable sort on <see cref="Item.Order"/>. It runs in most frames and a scene has a handful of layers, so it
    /// first sees whether the tree already has them in order, and otherwise counts each layer's items and places them.
    /// </summary>
    void SortByLayer()
    {
        var span = CollectionsMarshal.AsSpan(items);
        var inOrder = true;
        for (var i = 1; i < span.Length && inOrder; i++)
            inOrder = span[i - 1].Order <= span[i].Order;
        if (inOrder)
            return;

        layers.Clear();
        foreach (ref readonly var item in span)
        {
            var at = layers.BinarySearch(item.Order);
            if (at < 0)
                layers.Insert(~at, item.Order);
        }
        if (layerOfItem.Length < span.Length)
            (layerOfItem, sorted) = (new int[items.Capacity], new Item[items.Capacity]);
        if (layerStarts.Length < layers.Count)
            layerStarts = new int[layers.Capacity];
        var starts = layerStarts.AsSpan(0, layers.Count);
        starts.Clear();
        for (var i = 0; i < span.Length; i++)
            starts[layerOfItem[i] = layers.BinarySearch(span[i].Order)]++;
        for (int layer = 0, start = 0; layer < starts.Length; layer++)
            (starts[layer], start) = (start, start + starts[layer]);
        for (var i = 0; i < span.Length; i++)
            sorted[starts[layerOfItem[i]]++] = span[i];
        sorted.AsSpan(0, span.Length).CopyTo(span);
        // The spare copy would otherwise keep removed nodes alive until the next sort.
        sorted.AsSpan(0, span.Length).Clear();
    }

    void Collect(Node node, in Item above)
    {
        var item = above with
        {
            Node = node,
            World = node.LocalMatrix * above.World,
            Alpha = above.Alpha * node.Alpha * node.Feedback.Alpha,
            TakesInput = above.TakesInput && !node.IgnoresInput && !node.IsOpening,
            Order = node.SortingOrder ?? above.Order,
        };
        items.Add(item with { TakesInput = item.TakesInput && node.TakesInput });
        if (node.MaskRadius is not null)
        {
            masks.Add(new Mask(node, item.World, item.Mask));
            item = item with
            {
                Mask = masks.Count - 1,
                Visible = item.Visible.Intersect(node.ArrangedRect.Transform(item.World)),
            };
            if (item.Visible.IsEmpty)
                return;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsPresent)
                Collect(children[i], item);
        }
    }
}
