namespace Qeth.Game.Match3;

partial class GemElement : IPressHandler, IHoverHandler, IClickHandler
{
    const float PressRadius = 80;

    // Well inside the cell, so that a drag which cuts a corner passes between the gems beside its way.
    const float DragRadius = 54;
    const float HoverScale = 1.08f;

    public Signal<GemElement> OnStartTouch { get; } = new();
    public Signal<GemElement> OnTouch { get; } = new();
    public Signal<GemElement> OnUntouch { get; } = new();
    public Signal<GemElement> OnClick { get; } = new();

    /// <summary>During a tutorial only the gems that it asks for answer the pointer.</summary>
    public bool AcceptsTouch =>
        !IsFree
        && Match3Data.Current.Interactable
        && (!TutorialManager.Instance.IsTutorialActive || stayTutorialHighlight);

    public void OnPointerDown(PointerEvent pointer)
    {
        Scale = Vector2.One;
        if (AcceptsTouch)
            OnStartTouch.Raise(this);
    }

    // A chain that has been begun can always be let go, whatever has started since.
    public void OnPointerUp(PointerEvent pointer)
    {
        if (AcceptsTouch || (!IsFree && CurrentState == GemState.Touched))
            OnUntouch.Raise(this);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!AcceptsTouch)
            return;
        if (CurrentState is GemState.Touchable or GemState.Touched)
            OnTouch.Raise(this);
        else if (CurrentState == GemState.None && !Type.IsTurnGem)
            Scale = new Vector2(HoverScale);
    }

    public void OnPointerExit(PointerEvent pointer) => Scale = Vector2.One;

    // A gem that a lesson asks for answers a tap even while the board is busy.
    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsTouch || (!IsFree && stayTutorialHighlight))
            OnClick.Raise(this);
    }

    protected override bool Contains(Vector2 point) =>
        point.Length() * Scale.X <= (CurrentState == GemState.None ? PressRadius : DragRadius);
}
