namespace Qeth.Game.Events;

/// <summary>A piece of the mini-game. It counts as dropped only once it has been pulled well out of its tray.</summary>
public sealed class DragableItem : Image, IPressHandler, IDragHandler
{
    public const float Side = 130;
    const float LeastPull = 188;

    public DragableItem(string spriteId)
        : base(Art.Sprite(spriteId))
    {
        SpriteId = spriteId;
        this.Named("piece_" + spriteId).Sized(Side).Blocking();
    }

    public string SpriteId { get; }

    public bool HandleInput { get; private set; } = true;

    public Signal<DragableItem> Dropped { get; } = new();

    /// <summary>Takes the piece out of play: it shrinks away towards a world point.</summary>
    public void VanishAt(Vector2 point, float seconds)
    {
        (HandleInput, TakesInput) = (false, false);
        this.KillTweens();
        this.MoveToWorld(point, seconds);
        this.ScaleTo(0, seconds).OnComplete(Destroy);
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => this.ScaleTo(1.2f, 0.3f);

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (TakesInput)
            this.ScaleTo(1, 0.3f);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (HandleInput)
            SortingOrder = SortingOrders.Popup + 1;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (HandleInput)
            WorldPosition = pointer.Position;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (!HandleInput)
            return;
        if (X > -LeastPull || IsOutOfReach)
        {
            HandleInput = false;
            this.MoveTo(Vector2.Zero, 0.5f).OnComplete(() => (SortingOrder, HandleInput) = (null, true));
            return;
        }
        Dropped.Raise(this);
        SortingOrder = null;
    }

    // Left beyond the game's edge, a piece could never be picked up again.
    bool IsOutOfReach => FindAbove<DragItemsCrosspromoGame>()?.WorldRect.Contains(WorldPosition) == false;
}
