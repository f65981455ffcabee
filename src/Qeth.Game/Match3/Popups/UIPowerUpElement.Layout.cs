/*
 * Lays out one power-up slot: a tile that opens a tooltip, with a buy button and a use button
 * below it. Build stores the nodes with locked and chosen marks hidden; Init and Refresh then
 * decide what shows.
 */
namespace Qeth.Game.Match3;

partial class UIPowerUpElement
{
    /// <summary>
    /// Shared by the tile and both buttons, so swapping one button for the other leaves the
    /// column's width alone. Four slots with gaps of 20 take 4 × 194 + 3 × 20 = 836.
    /// </summary>
    const float SlotWidth = 194;

    Image icon = null!;
    Node countTag = null!;
    Label count = null!;
    UIMultyStateButton buyItemButton = null!;
    PillButton useButton = null!;
    UITooltipButton tooltipButton = null!;
    /// <summary>
    /// Also serves as state: Init shows it when the power-up doesn't fit the mode, and Refresh
    /// reads that to dim the icon and grey the buttons.
    /// </summary>
    Node lockSprite = null!;
    Node usedSprite = null!;
    /// <summary>
    /// Created last in Build, because it takes useButton and tooltipButton, which must have been
    /// assigned by then.
    /// </summary>
    UITutorialElement tutorialHook = null!;

    // Of the two buttons only one shows, so they share a name.
    protected override Node Build() =>
        Column(
                Tappable(
                        Tile(),
                        usedSprite = Layers(
                                GoldTile(),
                                Icon("icon_check", 56).Tinted(Theme.Teal).CentredOn(Anchor.BottomRight, -34, 34)
                            )
                            .Hidden(),
                        icon = Icon(null, 124),
                        Icon("icon_info", 40).CentredOn(Anchor.TopLeft, 28, -28).Tinted(Theme.Lilac),
                        countTag = Tag(count = Number(30)).Pin(Anchor.TopRight, 8, 10),
                        lockSprite = Icon("icon_lock", 76).Hidden()
                    )
                    .Named($"about_{powerUpType}")
                    .Sized(SlotWidth, 160)
                    .Having(tooltipButton = new UITooltipButton()),
                buyItemButton = new UIMultyStateButton($"power_up_{powerUpType}", SlotWidth),
                useButton = SecondaryButton()
                    .Small(SlotWidth)
                    .Named($"power_up_{powerUpType}")
                    .OnClick(OnBuyItemButtonClick)
            )
            .Spaced(10)
            .Having(
                tutorialHook = new(TutorialStageType.GirlCompliment0)
                {
                    TriggerButton = useButton,
                    RaycastTargets = [tooltipButton.Node],
                }
            );
}
