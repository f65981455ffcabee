/*
 * Builds the page picture with the template's pieces over it, inside one tap area. BuildPiece also
 * records each piece by name, which is how the playing code finds an item's target.
 */
namespace Qeth.Game.Girls;

partial class UIComicsElement
{
    const float PanelBorder = 10;

    /// <summary>
    /// Filled by Build. Names have to be unique, as a repeated one would replace the earlier piece
    /// here.
    /// </summary>
    readonly Dictionary<string, Piece> pieces = [];
    Button button = null!;

    protected override Node Build() =>
        button = TapArea("comic").Holding([Picture(template.Background), .. template.Pieces.Select(BuildPiece)]);

    Node BuildPiece(ComicsPiece layout)
    {
        // Null text makes a panel, whose picture is inset by 10 so that the cream box shows around
        // it as a frame. A bubble has no frame, and its picture is stretched to its size.
        var image = new Image(fit: layout.Text is null ? ImageFit.Cover : ImageFit.Stretch).Fill();
        var picture = layout.Text is null
            ? Layers(new Box(Theme.Cream, PanelBorder).Fill(), image.Fill(PanelBorder))
            : image;
        var text = layout.Text is null ? null : Heading(layout.Text).AtSize(34).Fill(new Insets(74, 22));
        var root = new Node(picture)
            .Named(layout.Name)
            .Sized(layout.Width, layout.Height)
            .At(layout.X, layout.Y)
            .Rotated(layout.Rotation);
        pieces[layout.Name] = new Piece(root, picture, image, text);
        // The text hangs on the root beside the picture and not inside it, so that the two can
        // fade apart.
        return text is null ? root : root.Holding(text);
    }

    /// <param name="Picture">The image with its frame: what fades.</param>
    sealed record Piece(Node Root, Node Picture, Image Image, Label? Text);
}
