/*
 * Builds the gallery page: a row with the filter, the fill bar and the button for more space,
 * above a scrolling grid of three columns. It assigns the controls that Initialize and Refresh
 * use, so it has to run before them.
 */
namespace Qeth.Game.Girls;

partial class UIPhoneWindow
{
    ThemedDropdown photoFilter = null!;
    PhotosHandle scrollbar = null!;
    Button updateGalleryButton = null!;
    ScrollView list = null!;
    Node photosContentTransform = null!;
    /// <summary>
    /// Lies over the list, and Refresh shows it only when no photo passes the filter.
    /// </summary>
    Node emptyNote = null!;

    protected override Node Build() =>
        Page(
            Row(
                    photoFilter = Dropdown().Named("photo_filter"),
                    scrollbar = new PhotosHandle(),
                    updateGalleryButton = RoundButton("icon_plus", ButtonTone.Gold, 96).Named("enlarge_gallery")
                )
                .Spaced(Theme.SmallGap)
                .FillWidth(),
            Layers(
                list = ScrollList(
                    photosContentTransform = Grid(3).Spaced(20).Padded(0, Theme.SmallGap).Packed(Anchor.TopLeft)
                ),
                emptyNote = Column(Icon("tab_photos", 240), Paragraph("gallery_empty").Tinted(Theme.Lilac)).Wide(700)
            )
        );
}
