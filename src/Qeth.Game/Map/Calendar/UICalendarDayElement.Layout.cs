/*
 * Draws one calendar day in one of two shapes, a small tile or the wide card of the last day. Both
 * assign the same fields, so Init can fill either without knowing which it has; only the portrait
 * is missing from the small tile.
 */
namespace Qeth.Game.Map;

partial class UICalendarDayElement
{
    Button mainButton = null!;
    Label day = null!;
    Node prize = null!;
    Image rewardIcon = null!;
    Label rewardCount = null!;
    /// <summary>
    /// Stays null on an ordinary day, so any use has to allow for that.
    /// </summary>
    Image? portrait;
    Node readyMark = null!;
    Node claimedMark = null!;
    /// <summary>
    /// Only a label in spite of its name: Init puts the click handler on mainButton.
    /// </summary>
    Node claimButton = null!;

    /// <summary>
    /// Init disables the button on each day that is not ready. DisabledAlpha of 1 keeps those days
    /// from dimming, and a claimed one is faded through prize instead.
    /// </summary>
    protected override Node Build() =>
        mainButton = (isLast ? LastDay() : OrdinaryDay())
            .With(button => button.DisabledAlpha = 1)
            .Holding(
                claimedMark = Icon("checkmark_on", 96),
                claimButton = Tag(Heading("claim").AtSize(34)).CentredOn(Anchor.Bottom, 0, 6).Blocking()
            );

    Button OrdinaryDay() =>
        Tappable(
                Tile(),
                readyMark = GoldTile().Holding(Glow(250)),
                day = Caption().OneLine().FillWidth(Theme.SmallGap).Pin(Anchor.Top, 0, -16),
                prize = Column(rewardIcon = Icon("icon_gift", 132), rewardCount = Number().Wide(230))
                    .Spaced(4)
                    .At(0, -10)
            )
            .Sized(260, 300);

    Button LastDay() =>
        Tappable(
                Vignette(
                    Layers(
                        Picture("zone_1_popup_image").Tinted(Theme.Lilac),
                        Shade(),
                        Icon("reward_rays", 640).At(-230, 20).Faded(0.7f),
                        prize = Layers(
                            portrait = new Image().Sized(380, 464).Pin(Anchor.TopLeft),
                            rewardIcon = Icon("icon_gift", 220).At(-230, 0),
                            rewardCount = Heading().AtSize(52).OverArt().Sized(420, 150).At(170, -40)
                        ),
                        GoldTag(day = Number(36)).At(170, 90)
                    ),
                    height: 360
                ),
                readyMark = Frame(Theme.Amber)
            )
            .Sized(Theme.DialogInnerWidth, 360);
}
