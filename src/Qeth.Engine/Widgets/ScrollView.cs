namespace Qeth.Engine;

/// <summary>A window onto longer content, moved by dragging, by the glide after a drag, and by the wheel.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler, IPressHandler
{
    const float WheelStep = 160;
    const float GlideLeftAfterOneSecond = 0.05f;
    const float SpringRate = 14;
    const float OverscrollResistance = 0.35f;

    // The content is cut at its two ends; its shadows and badges may hang this far over the sides.
    const float SideRoom = 24;

    readonly bool vertical;
    bool dragging;
    float velocity;
    float offsetLastFrame;

    /// <param name="content">Must know its own length: a fitted layout group, or a node with a size.</param>
    /// <param name="axis">The direction of scrolling.</param>
    public ScrollView(Node content, Axes axis = Axes.Y)
    {
        vertical = axis == Axes.Y;
        TakesInput = true;
        Content = content.Pin(vertical ? Anchor.Top : Anchor.Left);
        Insets Sides(float margin) => vertical ? new Insets(margin, 0) : new Insets(0, margin);
        Add(new Node(new Node(Content).Fill(Sides(SideRoom))).Fill(Sides(-SideRoom)).Masked());
    }

    public Node Content { get; }

    /// <summary>When false the player can't scroll; code still can.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Shows the position, and hides while everything fits.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        set
        {
            field = value;
            value?.Changed.Subscribe(this, fraction => ScrollTo(fraction * MaxOffset));
        }
    }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => vertical ? Content.Y : -Content.X;
        set => Content.Position = vertical ? Content.Position with { Y = value } : Content.Position with { X = -value };
    }

    public float MaxOffset => Math.Max(0, Length(Content) - Length(this));

    public bool IsVertical => vertical;

    /// <summary>Stops any glide and goes to an offset, kept within the content.</summary>
    public void ScrollTo(float offset)
    {
        velocity = 0;
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    /// <summary>The offset that brings a node of the content as near the middle as it can come.</summary>
    public float OffsetOf(Node node) =>
        Math.Clamp(Offset - Along(WorldToLocal(node.WorldRect.Centre) - Rect.Centre), 0, MaxOffset);

    bool IDragHandler.TakesDrag(Vector2 direction) =>
        Interactable && MaxOffset > 0 && Math.Abs(direction.Y) >= Math.Abs(direction.X) == vertical;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (dragging, velocity, offsetLastFrame) = (true, 0, Offset);

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Offset += Along(pointer.Delta) * (Overscroll == 0 ? 1 : OverscrollResistance);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => dragging = false;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => velocity = 0;

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IWheelHandler.OnWheel(float notches)
    {
        if (Interactable)
            ScrollTo(Offset - notches * WheelStep);
    }

    protected override void Update()
    {
        var seconds = Time.UnscaledDelta;
        if (dragging && seconds > 0)
            velocity = float.Lerp(velocity, (Offset - offsetLastFrame) / seconds, 0.4f);
        else if (!dragging)
            Glide(seconds);
        offsetLastFrame = Offset;
        if (Scrollbar is null)
            return;
        Scrollbar.Active = MaxOffset > 0;
        if (MaxOffset > 0)
            Scrollbar.Show(Offset / MaxOffset, Length(this) / Length(Content));
    }

    float Overscroll => Offset - Math.Clamp(Offset, 0, MaxOffset);

    void Glide(float seconds)
    {
        Offset += velocity * seconds;
        velocity *=
            Overscroll == 0 ? MathF.Pow(GlideLeftAfterOneSecond, seconds) : MathF.Exp(-3 * SpringRate * seconds);
        if (Math.Abs(velocity) < 12)
            velocity = 0;
        Offset -= Math.Abs(Overscroll) < 1 ? Overscroll : Overscroll * (1 - MathF.Exp(-SpringRate * seconds));
    }

    float Along(Vector2 movement) => vertical ? movement.Y : -movement.X;

    float Length(Node node) => vertical ? node.Rect.Height : node.Rect.Width;
}
