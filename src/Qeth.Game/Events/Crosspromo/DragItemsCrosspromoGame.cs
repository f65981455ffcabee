/*
 * Runs the drag-and-drop game once Build has made its scene. Run counts the correct points and
 * subscribes to the pieces; each drop then looks for a point that takes the piece and plays the
 * correct or incorrect response. Both responses use up a checkbox and remove the piece, but only
 * correct ones lower correctDropsLeft, and zero leads to Win.
 */
namespace Qeth.Game.Events;

/// <summary>Pieces are dragged onto points; every landing ticks a checkbox, and the last correct one wins.</summary>
public sealed partial class DragItemsCrosspromoGame(DragItemsTemplate template) : View, ICrosspromoGame
{
    const float FlightSeconds = 0.5f;
    const float OutlineSpread = 0.04f;

    int currentCheckboxIndex;
    int correctDropsLeft;
    Action? onComplete;

    public void Run(Action onComplete)
    {
        this.onComplete = onComplete;
        correctDropsLeft = points.Count(point => point.IsCorrect);
        foreach (var piece in pieces)
            piece.Dropped.Subscribe(OnDropped);
    }

    void OnDropped(DragableItem piece)
    {
        // The first match in template order decides. With no match nothing is ticked, and the
        // piece stays where it was let go and can be dragged again.
        var point = Array.Find(points, point => point.Takes(piece));
        if (point is { IsCorrect: true })
            OnCorrectItem(piece, point);
        else if (point is not null)
            OnIncorrectItem(piece);
    }

    void OnCorrectItem(DragableItem piece, MagnetPoint point)
    {
        SoundManager.Instance.PlaySound("crosspromo_correct");
        point.Show();
        piece.VanishAt(point.WorldPosition, FlightSeconds);
        TickCheckbox("checkmark_on");
        character.KillTweens();
        // A pulse cut short leaves the character enlarged, so the scale is reset before the next
        // one starts.
        character.Scale = Vector2.One;
        character.ScaleTo(1.05f, 0.1f).Looped(2, yoyo: true);
        if (--correctDropsLeft == 0)
            Win();
    }

    void OnIncorrectItem(DragableItem piece)
    {
        SoundManager.Instance.PlaySound("crosspromo_incorrect");
        // The checkbox is ticked first because the piece flies to it. The spin must follow
        // VanishAt, which kills the piece's running tweens.
        piece.VanishAt(TickCheckbox("checkmark_off").WorldPosition, FlightSeconds);
        piece.RotateTo(720, FlightSeconds);
        Blink(whiteBG, 0.15f, strength => whiteBG.Alpha = strength);
        // Strength runs from 0 to 1 and back, so the outline grows from the character's own size
        // to 1.04 times that and shrinks again.
        Blink(outline, 0.2f, strength => outline.Scale = new Vector2(1 + OutlineSpread * strength));
    }

    // There is a checkbox for every piece, and a piece lands only once.
    Image TickCheckbox(string spriteId)
    {
        var checkbox = checkboxes[currentCheckboxIndex++];
        checkbox.Sprite = Art.Sprite(spriteId);
        checkbox.Faded(0).FadeTo(1, 0.3f);
        checkbox.Sequence().Then(checkbox.ScaleTo(1.1f, 0.4f)).Then(checkbox.ScaleTo(1, 0.1f));
        return checkbox;
    }

    static void Blink(Node node, float riseSeconds, Action<float> setStrength)
    {
        node.KillTweens();
        node.Active = true;
        setStrength(0);
        // Two yoyo loops are one rise and one fall, so a rise of 0.15 seconds makes a blink of
        // 0.3. The node is hidden again at the end.
        node.Animate(0, 1, riseSeconds, setStrength).Looped(2, yoyo: true).OnComplete(() => node.Active = false);
    }

    void Win()
    {
        var interfaceLock = Attach(new InterfaceLock());
        // The one-second wait leaves time for the last piece's half-second flight before the
        // caller is told. The lock lasts until the wait completes.
        this.After(1, () => onComplete?.Invoke()).OnComplete(interfaceLock.Destroy);
    }
}
