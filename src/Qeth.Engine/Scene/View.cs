namespace Qeth.Engine;

/// <summary>
/// A node made from a template. <see cref="Build"/> runs during construction, after field initialisers and primary
/// constructor parameters are set, and the view takes the size and anchors of the node it returns.
/// </summary>
public abstract class View : Node
{
    protected View()
    {
        Body = Build();
        (AnchorMin, AnchorMax, Pivot) = (Body.AnchorMin, Body.AnchorMax, Body.Pivot);
        (Position, Size, Fit) = (Body.Position, Body.Size, Body.Fit);
        Add(Body.Fill());
    }

    /// <summary>The node that <see cref="Build"/> returned; it fills the view.</summary>
    protected Node Body { get; }

    protected abstract Node Build();

    protected override float MeasureWidth() => Body.PreferredWidth;

    protected override float MeasureHeight(float width) => Body.PreferredHeight(width);
}
