namespace Qeth.Engine;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}

public partial class Node
{
    Vector2 anchorPoint;
    Vector2 arrangedSize;
    bool layoutDirty = true;
    float? contentWidth;
    (float Width, float Height)? contentHeight;

    /// <summary>The parent's point that the bottom left corner follows; see <see cref="Anchor"/>.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Centre;

    /// <summary>The parent's point that the top right corner follows. Anchors that differ stretch the node.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Centre;

    /// <summary>The node's own point that is positioned, scaled and turned about.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Centre;

    /// <summary>Added to the span between the anchors: the plain size unless the node stretches.</summary>
    public Vector2 Size
    {
        get;
        set => SetLayout(ref field, value);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The axes on which the node takes the size of its content, with <see cref="Size"/> as the least.</summary>
    public Axes Fit
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Placed by its anchors even inside a layout group, and left out of the parent's content size.</summary>
    public bool IgnoreLayout
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The laid-out rectangle around the pivot. Reading it brings the layout up to date.</summary>
    public Rect Rect
    {
        get
        {
            UpdateLayout();
            return ArrangedRect;
        }
    }

    internal Rect ArrangedRect =>
        new(-Pivot.X * arrangedSize.X, -Pivot.Y * arrangedSize.Y, arrangedSize.X, arrangedSize.Y);
    internal bool StretchesX => AnchorMin.X != AnchorMax.X;
    internal bool StretchesY => AnchorMin.Y != AnchorMax.Y;
    internal bool IsInLayout => IsPresent && !IgnoreLayout;

    /// <summary>The width that the content would like.</summary>
    public float PreferredWidth => contentWidth ??= MeasureWidth();

    /// <summary>The height that the content needs at the given width.</summary>
    public float PreferredHeight(float width)
    {
        if (contentHeight?.Width != width)
            contentHeight = (width, MeasureHeight(width));
        return contentHeight.Value.Height;
    }

    protected virtual float MeasureWidth() =>
        children.Where(child => child.IsInLayout).Select(child => child.WidthIn(0)).Append(0).Max();

    protected virtual float MeasureHeight(float width) =>
        children.Where(child => child.IsInLayout).Select(child => child.SizeIn(new(width, 0)).Y).Append(0).Max();

    /// <summary>Gives each child its place in <paramref name="rect"/>. Layout groups override this.</summary>
    protected virtual void ArrangeChildren(Rect rect)
    {
        foreach (var child in children)
            child.ArrangeByAnchors(rect);
    }

    /// <summary>Sets a property that sizes or places something.</summary>
    protected void SetLayout<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.layoutDirty = true;
            node.contentWidth = null;
            node.contentHeight = null;
        }
        HasChanged = true;
        if (IsActiveInScene)
            Scene.Invalidate();
    }

    internal float WidthIn(float parentWidth) =>
        Fit.HasFlag(Axes.X) ? Math.Max(Size.X, PreferredWidth) : (AnchorMax.X - AnchorMin.X) * parentWidth + Size.X;

    internal float HeightIn(float parentHeight, float width) =>
        Fit.HasFlag(Axes.Y)
            ? Math.Max(Size.Y, PreferredHeight(width))
            : (AnchorMax.Y - AnchorMin.Y) * parentHeight + Size.Y;

    internal Vector2 SizeIn(Vector2 parentSize)
    {
        var width = WidthIn(parentSize.X);
        return new Vector2(width, HeightIn(parentSize.Y, width));
    }

    internal void ArrangeByAnchors(Rect parent) =>
        Arrange(parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot), SizeIn(parent.Size));

    internal void ArrangeInSlot(Rect slot) => Arrange(slot.Min + slot.Size * Pivot, slot.Size);

    internal void UpdateLayout()
    {
        var top = this;
        while (top.Parent is not null)
            top = top.Parent;
        if (top.layoutDirty)
            top.Arrange(Vector2.Zero, top.SizeIn(Screen.Size));
    }

    void Arrange(Vector2 pivotAt, Vector2 size)
    {
        anchorPoint = pivotAt;
        size = Vector2.Max(size, Vector2.Zero);
        if (!layoutDirty && size == arrangedSize)
            return;
        layoutDirty = false;
        arrangedSize = size;
        ArrangeChildren(ArrangedRect);
    }
}
