/*
 * Builds the mini-game's scene from its template: the picture layers, the landing points, a row of
 * checkboxes and the tray of pieces. The arrays made here are the ones that Run and the drop
 * handlers work on, so Build has to come before Run.
 */
namespace Qeth.Game.Events;

partial class DragItemsCrosspromoGame
{
    const float CheckboxSide = 84;

    DragableItem[] pieces = null!;
    MagnetPoint[] points = null!;
    Image[] checkboxes = null!;
    Image character = null!;
    Image outline = null!;
    Box whiteBG = null!;

    protected override Node Build()
    {
        pieces = [.. template.Pieces.Select(id => new DragableItem(id))];
        points = [.. template.Points.Select(point => new MagnetPoint(point))];
        // One checkbox for each piece, since wrong landings use one up as well as correct ones.
        checkboxes = [.. pieces.Select(_ => Icon(null, CheckboxSide))];
        // Later layers lie over earlier ones: the outline is behind the character, and the white
        // flash covers everything.
        return Layers(
            Picture(template.Background),
            outline = Place(template.Character).Tinted(Theme.Rose).Hidden(),
            character = Place(template.Character),
            Layers(template.Props.Select(Place)),
            Layers(points),
            Column(Paragraph(template.Hint).AtSize(34))
                .Padded(32, 24)
                .FillWidth(20)
                .On(SmallCard())
                .Pin(Anchor.Top, 0, -20),
            Row(checkboxes.Select(checkbox => Slot(checkbox, CheckboxSide)))
                .Spaced(Theme.SmallGap)
                .Padded(18, 14)
                .On(PlainPanel())
                .Pin(Anchor.Bottom, 0, 16),
            Column(pieces.Select(piece => Slot(piece, DragableItem.Side + 14)))
                .Spaced(Theme.SmallGap)
                .Padded(16)
                .On(PlainPanel())
                .Pin(Anchor.Right, -14, -50),
            whiteBG = new Box(Color.White).Fill().Hidden()
        );
    }

    static Image Place(DragItemsTemplate.Art art) =>
        new Image(Art.Sprite(art.Sprite)).Sized(art.Width, art.Height).At(art.X, art.Y);

    /// <summary>
    /// The content rests at the slot's centre. DragableItem relies on this, as it measures its pull
    /// as X from there and returns to zero when let go too early.
    /// </summary>
    static Node Slot(Node content, float side) => new Node(DarkTile(), content).Sized(side);
}
