/*
 * Lays out the unlock dialog, with a zone picture, a description and an empty column to which
 * OnInit adds one row per condition. The girl's icon and the description are switched off together
 * when no girl is given.
 */
namespace Qeth.Game.Map;

partial class UIUnlockZonePopup
{
    Label zoneTitle = null!;
    Image zonePicture = null!;
    Image unlockGirlIcon = null!;
    Label description = null!;
    Node openConditionsTransform = null!;
    PillButton unlockButton = null!;

    protected override Node Build() =>
        Dialog(
            zoneTitle = Heading(),
            Vignette(
                Layers(
                    zonePicture = Picture(),
                    unlockGirlIcon = Icon(null, 250)
                        .Pin(Anchor.BottomLeft, Theme.Gap, Theme.Gap)
                        .Holding(Frame(Theme.Gold))
                ),
                height: 440
            ),
            description = Paragraph(),
            openConditionsTransform = Column().FillWidth(),
            unlockButton = PrimaryButton("unlock").Wide(520)
        );
}
