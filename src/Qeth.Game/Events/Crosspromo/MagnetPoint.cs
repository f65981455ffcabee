namespace Qeth.Game.Events;

/// <summary>A place where certain pieces can land. A correct one shows its piece once that has arrived.</summary>
public sealed class MagnetPoint(DragItemsTemplate.Point point) : View
{
    Image image = null!;

    public bool IsCorrect => point.IsCorrect;

    public bool Takes(DragableItem piece) =>
        point.Accepts.Contains(piece.SpriteId)
        && Vector2.Distance(piece.WorldPosition, WorldPosition) < point.Reach * Camera.Main.UnitSize;

    public void Show()
    {
        image.Sprite = Art.Sprite(point.Accepts[0]);
        image.Faded(0).FadeTo(1, 0.4f);
    }

    protected override Node Build() =>
        new Node(image = Icon(null, point.Size).Rotated(point.Rotation)).At(point.X, point.Y);
}
