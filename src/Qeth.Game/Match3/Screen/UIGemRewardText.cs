namespace Qeth.Game.Match3;

/// <summary>A number that pops out of a gem and, on the board's signal, flies to the counter it feeds.</summary>
public sealed class UIGemRewardText : Label
{
    /// <summary>Between one number of a move and the next.</summary>
    public const float START_MOVING_DELAY = 0.05f;

    const float MOVE_FIRST_OFFSET = 40;
    const float MOVE_SECOND_OFFSET = 30;
    const float ALPHA_FIRST_VALUE = 0.5f;
    const float ALPHA_SECOND_VALUE = 0.8f;
    const float FlightSeconds = 0.5f;
    const float ShrinkSeconds = 0.15f;

    // Twice what a chain of the whole board takes to burst and fly.
    const float LifeTime = 15;

    readonly Match3Data match = Match3Data.Current;
    int destroyCounter;
    Vector2 finalPosition;
    Action? callback;
    Tween? bounce;

    public UIGemRewardText(int value, Color color)
        : base(value.ToString(), new TextStyle(Theme.HeadingFont, 56, color))
    {
        // Yellow is lost on white, and the dark colours on the board.
        Outline = (7, color is { R: > 0.9f, G: > 0.9f } ? Theme.Night : Color.White);
        (SortingOrder, Wraps) = (BoardLayers.FlyingNumber, false);
    }

    public void Init(Vector2 target, Action onArrival)
    {
        (finalPosition, callback, destroyCounter) = (target, onArrival, match.GemDestroyCounter++);
        match.OnLinkedGemsStartDestroy.Subscribe(this, StartMoving);
        bounce = this.Sequence()
            .Hop(this, Y + MOVE_FIRST_OFFSET, ALPHA_FIRST_VALUE, 1.25f, 0.125f)
            .Hop(this, Y, ALPHA_SECOND_VALUE, 1.5f, 0.125f)
            .Hop(this, Y - MOVE_SECOND_OFFSET, 1, 1.1f, 0.085f)
            .Hop(this, Y, 1, 1, 0.085f);
        this.After(LifeTime, Destroy);
    }

    void StartMoving()
    {
        match.OnLinkedGemsStartDestroy.Unsubscribe(StartMoving);
        this.After(destroyCounter * START_MOVING_DELAY, Fly);
    }

    void Fly()
    {
        bounce?.Kill();
        (Scale, Alpha) = (Vector2.One, 1);
        var middle = Vector2.Lerp(WorldPosition, finalPosition, new Vector2(0.75f, 0.5f));
        this.Sequence()
            .Then(this.MoveAlong([middle, finalPosition], FlightSeconds))
            .At(FlightSeconds - ShrinkSeconds, this.ScaleTo(0, ShrinkSeconds))
            .And(this.FadeTo(0.3f, ShrinkSeconds))
            .OnComplete(FinishMovingAnimation);
    }

    void FinishMovingAnimation()
    {
        callback?.Invoke();
        Destroy();
    }
}

file static class Bounce
{
    public static Sequence Hop(this Sequence bounce, Node text, float y, float alpha, float scale, float seconds) =>
        bounce.Then(text.MoveYTo(y, seconds)).And(text.FadeTo(alpha, seconds)).And(text.ScaleTo(scale, seconds));
}
