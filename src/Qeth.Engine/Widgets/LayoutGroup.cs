/*
 * Divides the layout work with its subclasses: the sealed methods here pick the members and deal
 * with the padding, while InnerWidth, InnerHeight and Place see the content alone. InnerHeight is
 * given a width because a child's height may depend on it. The properties are set through
 * SetLayout.
 */
namespace Qeth.Engine;

/// <summary>A node that places its active children itself. It takes the size of its content until given one.</summary>
public abstract class LayoutGroup : Node
{
    protected LayoutGroup() => Fit = Axes.Both;

    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children sit in spare room; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetLayout(ref field, value);
    } = Anchor.Centre;

    /// <summary>
    /// Filtered afresh on each read, so a child that has left the layout takes up neither room nor
    /// a gap.
    /// </summary>
    private protected List<Node> Members => [.. Children.Where(child => child.IsInLayout)];

    protected sealed override float MeasureWidth() => InnerWidth(Members) + Padding.Horizontal;

    protected sealed override float MeasureHeight(float width) =>
        InnerHeight(Members, width - Padding.Horizontal) + Padding.Vertical;

    protected sealed override void ArrangeChildren(Rect rect)
    {
        // Children outside the layout are anchored to the whole rectangle, padding included.
        foreach (var child in Children.Where(child => !child.IsInLayout))
            child.ArrangeByAnchors(rect);
        Place(
            Members,
            new Rect(
                rect.X + Padding.Left,
                rect.Y + Padding.Bottom,
                rect.Width - Padding.Horizontal,
                rect.Height - Padding.Vertical
            )
        );
    }

    /// <summary>
    /// Three members have two gaps; the Max keeps an empty group from getting a negative size.
    /// </summary>
    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected abstract float InnerWidth(List<Node> members);

    private protected abstract float InnerHeight(List<Node> members, float width);

    private protected abstract void Place(List<Node> members, Rect area);
}

/// <summary>
/// Setters that return the group in its own type, so a chain begun on a ColumnGroup still ends in
/// one.
/// </summary>
public static class LayoutGroupSetup
{
    extension<T>(T group)
        where T : LayoutGroup
    {
        public T Spaced(float spacing) => group.With(g => g.Spacing = spacing);

        public T Padded(Insets padding) => group.With(g => g.Padding = padding);

        public T Padded(float horizontal, float vertical) => group.Padded(new Insets(horizontal, vertical));

        public T Packed(Vector2 alignment) => group.With(g => g.Alignment = alignment);
    }
}
