/*
 * Lays out one skill row: the gem with its level pips, then title, bonus and item bar, then the
 * action at the right end. Build makes all three actions, and Refresh leaves one of them active:
 * upgrade with items, buy with crystals, or the label for the last level. The pips, texts and
 * sprites are filled in later by Init and Refresh.
 */
namespace Qeth.Game.Girls;

partial class UIGirlUpgrade
{
    /// <summary>
    /// Shared by the three alternatives at the right end, so the text column keeps its width
    /// whichever is active.
    /// </summary>
    const float ButtonWidth = 250;

    /// <summary>
    /// Lies with the plain tile behind the row and is activated only when no next level is left.
    /// </summary>
    Node completedBackground = null!;
    Button gemButton = null!;
    UITooltipButton tooltip = null!;
    Image gemIcon = null!;
    /// <summary>
    /// Empty until Init adds one pip for each upgrade of the track.
    /// </summary>
    Node upgradeLevels = null!;
    Label title = null!;
    Label bonusText = null!;
    /// <summary>
    /// Wraps both the bar and the item's icon, so a tap on either shows where the item comes from.
    /// </summary>
    Button itemButton = null!;
    Image itemToUpgrade = null!;
    UIProgressBar itemsProgressBar = null!;
    PillButton upgradeButton = null!;
    UIMultyStateButton upgradeButtonForCrystals = null!;
    Label maxGradeText = null!;

    protected override Node Build() =>
        Row(
                gemButton = Tappable(Column(gemIcon = Icon(null, 124), upgradeLevels = Row().Spaced(2)).Spaced(6))
                    .Sized(170, 180)
                    .Having(tooltip = new UITooltipButton()),
                Column(
                        title = Heading().AtSize(36).OneLine().Aligned(TextAlign.Left).FillWidth(),
                        bonusText = Caption().Tinted(Theme.Rose).OneLine().Aligned(TextAlign.Left).FillWidth(),
                        itemButton = Tappable(
                                itemsProgressBar = new UIProgressBar(56, ButtonTone.Teal).FillWidth(56, 0),
                                itemToUpgrade = Icon(null, 84).Pin(Anchor.Left)
                            )
                            .Tall(84)
                            .FillWidth()
                    )
                    .Spaced(2)
                    .FillWidth(),
                upgradeButton = PrimaryButton("upgrade_button").Small(ButtonWidth),
                upgradeButtonForCrystals = new UIMultyStateButton("buy_upgrade", ButtonWidth),
                maxGradeText = Heading("upgrade_button_max").Tinted(Theme.Bronze).OneLine().Wide(ButtonWidth)
            )
            .Spaced(22)
            .Padded(22, 0)
            .Tall(CellHeight)
            .FillWidth()
            .On(Layers(Tile(), completedBackground = GoldTile()));
}
