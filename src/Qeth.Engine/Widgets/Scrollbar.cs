namespace Qeth.Engine;

/// <summary>A thumb in a track, which shows a position and can be dragged.</summary>
public class Scrollbar : Node, IDragHandler
{
    readonly Node thumb;
    readonly bool vertical;

    public Scrollbar(Node thumb, Axes axis = Axes.Y)
    {
        this.thumb = Add(thumb.Fill());
        vertical = axis == Axes.Y;
        TakesInput = true;
    }

    /// <summary>From 0 at the top or left to 1.</summary>
    public float Value { get; private set; }

    /// <summary>The part of the track that the thumb covers.</summary>
    public float ThumbSize { get; private set; } = 1;

    public Signal<float> Changed { get; } = new();

    public void Show(float value, float thumbSize)
    {
        (Value, ThumbSize) = (Math.Clamp(value, 0, 1), Math.Clamp(thumbSize, 0, 1));
        thumb.AnchorMin = vertical ? new Vector2(0, 1 - ThumbSize) : Vector2.Zero;
        thumb.AnchorMax = vertical ? Vector2.One : new Vector2(ThumbSize, 1);
        thumb.Position = vertical ? new Vector2(0, -Value * Travel) : new Vector2(Value * Travel, 0);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Show(Value + (vertical ? -pointer.Delta.Y : pointer.Delta.X) / Math.Max(1, Travel), ThumbSize);
        Changed.Raise(Value);
    }

    float Travel => (vertical ? Rect.Height : Rect.Width) * (1 - ThumbSize);
}
