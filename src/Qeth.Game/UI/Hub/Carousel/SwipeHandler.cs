namespace Qeth.Game.UI;

/// <summary>The way the finger moved.</summary>
public enum Direction
{
    LEFT = -1,
    RIGHT = 1,
}

/// <summary>Recognises a long sideways drag, whatever part of its window it starts on.</summary>
public sealed class SwipeHandler : Component
{
    const float MIN_SWIPE_DELTA = Screen.Width / 2;

    bool swipeStarted;
    Vector2 initialPos;

    public Signal<Direction> OnSwipeHandledX { get; } = new();

    public static Direction? Recognise(Vector2 movement) =>
        movement.Y > MIN_SWIPE_DELTA || Math.Abs(movement.X) < MIN_SWIPE_DELTA
            ? null
            : (Direction)Math.Sign(movement.X);

    protected override void OnDisable() => swipeStarted = false;

    protected override void Update()
    {
        var input = Scene.Input;
        if (input.PointerPressedThisFrame)
        {
            initialPos = input.PointerPosition;
            swipeStarted = !IsCovered(initialPos);
        }
        // A lesson that begins in the middle of a drag ends it too.
        if (swipeStarted && TutorialManager.Instance.HaveUncompletedTutorial())
            swipeStarted = false;
        if (!swipeStarted)
            return;

        var direction = Recognise(input.PointerPosition - initialPos);
        swipeStarted = !input.PointerReleasedThisFrame;
        if (direction is null)
            return;
        // A swipe that stays on one wide row must not also press it.
        if (swipeStarted)
            input.CancelClick();
        else
            OnSwipeHandledX.Raise(direction.Value);
    }

    // By a popup, a video or the input lock.
    bool IsCovered(Vector2 point) =>
        Scene.Input.HitTest(point) is { } hit && hit.FindAbove<UIBaseWindow>() != Node.FindAbove<UIBaseWindow>();
}
