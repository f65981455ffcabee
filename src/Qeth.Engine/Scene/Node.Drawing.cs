using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Qeth.Engine;

public partial class Node
{
    static readonly ConcurrentDictionary<Type, bool> overridesOnDraw = new();

    bool? paints;

    /// <summary>The opacity of this node and everything below it. A transparent node still takes input.</summary>
    public float Alpha
    {
        get;
        set => SetVisual(ref field, value);
    } = 1;

    /// <summary>
    /// Lifts this node and all below it into a layer of its own, for drawing and for input: higher orders lie on
    /// top, equal ones keep the order of the tree. Without a value the node is in its parent's layer.
    /// </summary>
    public int? SortingOrder
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>With a value, everything below is cut to this node's rectangle, with corners of that radius.</summary>
    public float? MaskRadius
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Whether the pointer stops at this node. Its events go to the nearest handler on it or above it.</summary>
    public bool TakesInput
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>When set, the pointer passes through this node and everything below it.</summary>
    public bool IgnoresInput
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>
    /// A screen or a popup. Where pictures may come late, it is shown from the first frame in which all of its
    /// pictures are painted, and until then the frame before it stays on screen: its pictures are painted on other
    /// threads meanwhile, so that no frame is spent on them all. See <see cref="IsOpening"/>.
    /// </summary>
    public bool OpensWhole { get; init; }

    /// <summary>
    /// While the node opens whole, its pictures are on their way and the frame before it is on screen: it takes no
    /// input, so that a tap goes to what is seen, and the tweens of all below it wait, so that its slide or fade
    /// starts in the frame that first shows it.
    /// </summary>
    internal bool IsOpening
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Scene.Invalidate();
        }
    }

    /// <summary>Whether this node or one above it opens whole and has not been shown yet.</summary>
    internal bool IsWithinOpening()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.IsOpening)
                return true;
        }
        return false;
    }

    /// <summary>Whether the node may look different than when it was last drawn, and its place in that drawing.</summary>
    internal bool HasChanged { get; set; }
    internal int DrawnIndex { get; set; }

    /// <summary>The frame in which the node last changed, and how many it must then hold still to count as still.</summary>
    internal (int Frame, int Restless) Stirred { get; set; }

    /// <summary>Most nodes only hold others.</summary>
    internal bool Paints => paints ??= overridesOnDraw.GetOrAdd(GetType(), OverridesOnDraw);

    /// <summary>
    /// Where, in the node's own coordinates, its look has changed since it was last drawn, when it can tell that more
    /// closely than its whole area; empty when nothing that shows has. Asked of a node that has changed in its place.
    /// </summary>
    internal virtual Rect? ChangedArea => null;

    /// <summary>How far outside its rectangle the node may draw; beyond that it can be skipped when off screen.</summary>
    protected internal virtual float Overdraw => float.PositiveInfinity;

    /// <summary>Whether the node paints every point of its rectangle solid, so that what lies under it can be skipped.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>Whether a local point counts as on the node. Override for a shape other than the rectangle.</summary>
    protected internal virtual bool Contains(Vector2 point) => ArrangedRect.Contains(point);

    /// <summary>Paints the node itself; its children follow.</summary>
    protected internal virtual void OnDraw(in DrawContext context) { }

    /// <summary>Call when what <see cref="OnDraw"/> paints has changed.</summary>
    protected void Redraw()
    {
        HasChanged = true;
        if (IsActiveInScene)
            Scene.Redraw();
    }

    /// <summary>Sets a property that changes the picture but not the layout.</summary>
    protected void SetVisual<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        HasChanged = true;
        if (IsActiveInScene)
            Scene.Invalidate();
    }

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2070",
        Justification = "Scene objects are the game's own types, which a native build keeps whole."
    )]
    static bool OverridesOnDraw(Type type) =>
        type.GetMethod(nameof(OnDraw), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Node);
}
