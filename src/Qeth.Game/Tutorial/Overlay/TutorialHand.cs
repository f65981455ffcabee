namespace Qeth.Game.Tutorials;

/// <summary>The pointing hand. The node's own position is its fingertip.</summary>
public sealed class TutorialHand : Node
{
    const float Side = 170;
    const float TapSeconds = 0.45f;
    const float TapReach = 30;
    const float SecondsPerLeg = 0.35f;

    // Nearer to an edge than this, the hand comes in from the other side.
    const float RoomNeeded = 150;

    static readonly Vector2 Fingertip = new(53f / 128, 123f / 128);

    readonly Image picture;

    public TutorialHand()
    {
        (SortingOrder, IgnoresInput) = (SortingOrders.TutorialHand, true);
        picture = Add(Icon("tutorial_hand", Side));
        picture.Pivot = Fingertip;
    }

    public static bool ComesFromAbove(Vector2 point) => point.Y < RoomNeeded - Screen.Height / 2f;

    /// <summary>Drags through the world points again and again, in place of tapping.</summary>
    public void Trace(IReadOnlyList<Vector2> way)
    {
        picture.KillTweens();
        picture.Y = 0;
        StartRoutine(Repeat());

        IEnumerator Repeat()
        {
            while (true)
            {
                (WorldPosition, Alpha) = (way[0], 0);
                yield return this.FadeTo(1, SecondsPerLeg);
                foreach (var point in way.Skip(1))
                    yield return this.MoveToWorld(point, SecondsPerLeg).Eased(Ease.Linear);
                yield return this.FadeTo(0, SecondsPerLeg).Delayed(SecondsPerLeg);
            }
        }
    }

    protected override void OnCreate()
    {
        var fromLeft = WorldPosition.X > Screen.Width / 2f - RoomNeeded;
        Rotation = (ComesFromAbove(WorldPosition) ? 150 : 25) * (fromLeft ? -1 : 1);
        picture.MoveYTo(-TapReach, TapSeconds).Looped(yoyo: true).Unscaled();
    }
}
