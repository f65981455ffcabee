/*
 * Turns pointer moves, presses and releases into calls on the handlers found at or above the node
 * that was hit. Press records the position, the node and the handlers that may later get a release
 * or a click; Move updates the hover and may turn the press into a drag; Release ends all of these
 * and clears them. Dispatch runs these methods from the queue, where a move precedes each press
 * and release, so PointerPosition is already up to date in both.
 */
namespace Qeth.Engine;

public sealed partial class Input
{
    const float DragThreshold = 16;

    // Smaller than anything a held pointer is meant to enter.
    const float SweepStep = 10;

    Vector2 pressPosition;
    Node? pressedNode;
    IPressHandler? pressed;
    IClickHandler? clickCandidate;
    IHoverHandler? hovered;
    IDragHandler? dragged;

    /// <summary>Whether the held pointer is dragging something, such as a scroll view.</summary>
    public bool IsDragging => dragged is not null;

    Node? NodeUnderPointer => HitTest(PointerPosition);

    /// <summary>The current press will not end in a click: for gestures that poll the pointer.</summary>
    public void CancelClick() => clickCandidate = null;

    /// <summary>
    /// Skips a null handler and one whose object is destroyed. The test is made at each send, so a
    /// handler destroyed by an earlier callback gets nothing more.
    /// </summary>
    static void Send<T>(T? handler, PointerEvent pointer, Action<T, PointerEvent> send)
        where T : class
    {
        if (handler is SceneObject { IsDestroyed: false })
            Log.Guard((handler, pointer, send), static call => call.send(call.handler, call.pointer));
    }

    PointerEvent Event(Vector2 delta = default) =>
        new(scene.Camera.ScreenToWorld(PointerPosition), delta, scene.Camera.ScreenToWorld(pressPosition));

    void Move(Vector2 to)
    {
        var from = PointerPosition;
        // Held and not dragging, a move of 35 takes (int)3.5 + 1 = 4 steps of 8.75, so no step is
        // longer than SweepStep.
        var steps = PointerHeld && !IsDragging ? (int)(Vector2.Distance(from, to) / SweepStep) + 1 : 1;
        for (var step = 1; step <= steps; step++)
        {
            PointerPosition = step == steps ? to : Vector2.Lerp(from, to, (float)step / steps);
            UpdateHover();
        }
        if (!PointerHeld || from == to)
            return;
        // Measured from the press, not from the last move, so slow movement adds up to a drag too.
        if (pressedNode is not null && Vector2.Distance(pressPosition, to) >= DragThreshold)
            BeginDrag(pressedNode);
        Send(dragged, Event(to - from), static (handler, pointer) => handler.OnDrag(pointer));
    }

    void UpdateHover()
    {
        var (previous, next) = (hovered, NodeUnderPointer?.FindAbove<IHoverHandler>());
        if (previous == next)
            return;
        hovered = next;
        Send(previous, Event(), static (handler, pointer) => handler.OnPointerExit(pointer));
        Send(next, Event(), static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    void BeginDrag(Node from)
    {
        // Cleared even if no handler takes the drag, so each press tries to start one only once,
        // in the direction it had when it crossed the threshold.
        pressedNode = null;
        for (var node = from; node is not null && dragged is null; node = node.Parent)
        {
            if (node.Get<IDragHandler>() is { } handler && handler.TakesDrag(PointerPosition - pressPosition))
                dragged = handler;
        }
        // A drag that nobody takes leaves the click possible.
        if (IsDragging)
            CancelClick();
        Send(dragged, Event(), static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    void Press()
    {
        if (PointerHeld)
            return;
        PointerHeld = PointerPressedThisFrame = true;
        pressPosition = PointerPosition;
        pressedNode = NodeUnderPointer;
        // Runs before OnPointerDown is sent, so a handler can set a new focus there without losing
        // it here. A press on nothing also clears the focus.
        if (pressedNode?.FindAbove<ITextTarget>() != Focus)
            Focus = null;
        clickCandidate = pressedNode?.FindAbove<IClickHandler>();
        pressed = pressedNode?.FindAbove<IPressHandler>();
        Send(pressed, Event(), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    void Release()
    {
        if (!PointerHeld)
            return;
        (PointerHeld, PointerReleasedThisFrame) = (false, true);
        // Settled before OnPointerUp runs, so what that handler does to the scene can't change
        // which object is clicked.
        var clicked = NodeUnderPointer?.FindAbove<IClickHandler>() == clickCandidate ? clickCandidate : null;
        Send(pressed, Event(), static (handler, pointer) => handler.OnPointerUp(pointer));
        Send(clicked, Event(), static (handler, pointer) => handler.OnPointerClick(pointer));
        Send(dragged, Event(), static (handler, pointer) => handler.OnEndDrag(pointer));
        (pressedNode, pressed, clickCandidate, dragged) = (null, null, null, null);
    }
}
