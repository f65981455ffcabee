namespace Qeth.Engine;

// A node or a component implements these. An event goes to the nearest handler on or above the node that was hit.

/// <summary>The release goes to whatever took the press, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same object, with no drag between them.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>While the button is held, every object on the pointer's way is entered, however fast it moves.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer) { }
}

public interface IDragHandler
{
    /// <summary>False passes a drag that starts in this direction to the next handler above.</summary>
    bool TakesDrag(Vector2 direction) => true;
    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <summary>Positive <paramref name="notches"/> are away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>Receives typing while it is the <see cref="Input.Focus"/>.</summary>
public interface ITextTarget
{
    /// <summary>Where the input method should show its candidates, in world points.</summary>
    Rect CaretRect { get; }

    void OnText(string text);

    /// <summary>Text that the input method is still composing; empty when it has finished.</summary>
    void OnComposition(string text);
    void OnKey(Key key);
    void OnFocusLost();
}
