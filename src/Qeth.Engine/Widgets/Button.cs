namespace Qeth.Engine;

/// <summary>A clickable rectangle that looks like its children: they swell under the pointer and dip when pressed.</summary>
public class Button : Node, IPressHandler, IClickHandler, IHoverHandler
{
    const float ResponseSeconds = 0.07f;

    Tween? response;

    public Button(params IEnumerable<Node> children)
        : base(children) => TakesInput = true;

    public Signal Clicked { get; } = new();

    /// <summary>The press was a click; raised before <see cref="Clicked"/>, and apart from it, for the click sound.</summary>
    public Signal Acknowledged { get; } = new();

    /// <summary>The pointer went down on it, whether or not that becomes a click.</summary>
    public Signal Pressed { get; } = new();

    /// <summary>When false the button still stops the pointer but does not click.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public float HoverScale { get; set; } = 1.04f;
    public float PressScale { get; set; } = 0.95f;
    public float DisabledAlpha { get; set; } = 0.5f;

    protected bool IsHovered { get; private set; }
    protected bool IsPressed { get; private set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        SetPointer(IsHovered, pressed: true);
        if (Interactable)
            Pressed.Raise();
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => SetPointer(IsHovered, pressed: false);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => SetPointer(hovered: true, IsPressed);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => SetPointer(hovered: false, IsPressed);

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        Acknowledged.Raise();
        OnClick();
    }

    // A press near the edge must still be on the button once it has dipped.
    protected internal override bool Contains(Vector2 point) =>
        base.Contains(Vector2.Lerp(ArrangedRect.Centre, point, Feedback.Scale));

    protected virtual void OnClick() => Clicked.Raise();

    protected virtual void ShowState()
    {
        var scale =
            !Interactable || !IsHovered ? 1
            : IsPressed ? PressScale
            : HoverScale;
        Feedback = Feedback with { Alpha = Interactable ? 1 : DisabledAlpha };
        response?.Kill();
        if (scale != Feedback.Scale)
            response = Scene
                .Root.Animate(Feedback.Scale, scale, ResponseSeconds, s => Feedback = Feedback with { Scale = s })
                .Unscaled();
    }

    void SetPointer(bool hovered, bool pressed)
    {
        (IsHovered, IsPressed) = (hovered, pressed);
        ShowState();
    }
}

public static class ButtonSetup
{
    extension<T>(T button)
        where T : Button
    {
        public T OnClick(Action action) => button.With(b => b.Clicked.Subscribe(action));

        /// <summary>Shows no response to the pointer: for a backdrop or a large area.</summary>
        public T Still() => button.With(b => (b.HoverScale, b.PressScale, b.DisabledAlpha) = (1, 1, 1));
    }
}
