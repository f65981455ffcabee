/*
 * Lays out the introduction: a framed scene with the girl before her home zone, then her
 * description and the visit button. OnInit fills in the names, the zone picture and the figure.
 */
namespace Qeth.Game.Map;

partial class UINewGirlPopup
{
    /// <summary>
    /// Taller than the 820 of the frame, so a figure pinned to the top reaches below its lower
    /// edge.
    /// </summary>
    const float FigureHeight = 1240;

    Image zoneBackground = null!;
    Node girlTransform = null!;
    Label girlName = null!;
    Label description = null!;
    PillButton visitButton = null!;

    protected override Node Build() =>
        Dialog(
            Heading("new_girl_title"),
            Vignette(
                Layers(
                    zoneBackground = Picture("outfit_preview_background"),
                    Icon("reward_rays", 1000).At(0, 110).Faded(0.7f),
                    girlTransform = Layers(),
                    Shade().Tall(240).Pin(Anchor.Bottom),
                    Tag(girlName = Heading().AtSize(Theme.TitleSize)).Pin(Anchor.Bottom, 0, Theme.Gap)
                ),
                height: 820
            ),
            description = Paragraph(),
            visitButton = PrimaryButton("new_girl_visit").Named("visit").Wide(520)
        );
}
