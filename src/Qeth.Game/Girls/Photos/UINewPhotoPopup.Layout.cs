/*
 * Builds one dialog for both announcements: a scene with the zone, rays, the girl, a tilted print
 * and an outfit tag, then a text and a button. As built it suits a photo, with the print visible
 * and the tag hidden; ShowOutfit turns that round.
 */
namespace Qeth.Game.Girls;

partial class UINewPhotoPopup
{
    const float FigureHeight = 1150;

    Label title = null!;
    /// <summary>
    /// This default text remains when a photo has no message.
    /// </summary>
    Label text = null!;
    Image zoneImage = null!;
    /// <summary>
    /// Shifted to the left to leave room for the print; ShowOutfit centres it again.
    /// </summary>
    Node girlTransform = null!;
    Node print = null!;
    Image snapshot = null!;
    Node outfitTag = null!;
    Label outfitName = null!;
    PillButton viewButton = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Vignette(
                Layers(
                    zoneImage = Picture("zone_1_popup_image"),
                    Icon("reward_rays", 1100).Faded(0.6f),
                    girlTransform = new Node().Pin(Anchor.Top, -170, -20),
                    print = Layers(
                            SmallCard(),
                            Layers(snapshot = Picture()).Fill(new Insets(20, 20, 20, 70)).Masked(14)
                        )
                        .Sized(300, 410)
                        .Holding(Icon("full_heart", 52).Pin(Anchor.Bottom, 0, 10))
                        .At(220, -40)
                        .Rotated(-7),
                    outfitTag = GoldTag(outfitName = Heading().AtSize(42)).Pin(Anchor.Bottom, 0, Theme.Gap).Hidden()
                ),
                720
            ),
            text = Paragraph("new_photo_waiting"),
            viewButton = PrimaryButton("view_photo")
        );
}
