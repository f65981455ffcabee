namespace Qeth.Engine;

/// <summary>
/// A scene's pointer and keyboard. The host queues events, in screen points (canvas units from the bottom left); the
/// next frame hands them to nodes and sets the state that game code may poll.
/// </summary>
public sealed partial class Input
{
    readonly Scene scene;
    readonly Queue<(Action Run, bool IsButton)> queued = new();

    internal Input(Scene scene) => this.scene = scene;

    public static Input Current => Scene.Current.Input;

    /// <summary>In screen points.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);
    public bool PointerHeld { get; private set; }
    public bool PointerPressedThisFrame { get; private set; }
    public bool PointerReleasedThisFrame { get; private set; }
    public bool BackReleasedThisFrame { get; private set; }

    /// <summary>What typing goes to. The host turns text entry on while there is one.</summary>
    public ITextTarget? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    public void MovePointer(Vector2 screenPoint) => Queue(() => Move(screenPoint));

    public void PressPointer(Vector2 screenPoint) => QueueButton(screenPoint, Press);

    public void ReleasePointer(Vector2 screenPoint) => QueueButton(screenPoint, Release);

    public void TurnWheel(float notches) => Queue(() => NodeUnderPointer?.FindAbove<IWheelHandler>()?.OnWheel(notches));

    public void PressKey(Key key) => Queue(() => Focus?.OnKey(key));

    public void ReleaseKey(Key key) => Queue(() => BackReleasedThisFrame |= key == Key.Back);

    public void TypeText(string text) => Queue(() => Focus?.OnText(text));

    public void ComposeText(string text) => Queue(() => Focus?.OnComposition(text));

    /// <summary>The topmost node that takes input at a screen point.</summary>
    public Node? HitTest(Vector2 screenPoint)
    {
        scene.DisplayList.Refresh(scene.Root);
        return scene.DisplayList.HitTest(scene.Camera.ScreenToWorld(screenPoint));
    }

    internal void Dispatch()
    {
        PointerPressedThisFrame = PointerReleasedThisFrame = BackReleasedThisFrame = false;
        while (queued.TryDequeue(out var next))
        {
            Log.Guard(next.Run);
            // Code that polls must see each press and release, at the position where it happened.
            if (next.IsButton)
                break;
        }
    }

    void Queue(Action action) => queued.Enqueue((action, false));

    void QueueButton(Vector2 screenPoint, Action action)
    {
        MovePointer(screenPoint);
        queued.Enqueue((action, true));
    }
}
