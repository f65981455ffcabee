/*
 * Builds the opened chest over a glow, its texts, an empty grid for the rewards and the claim
 * button. The title, chest text and picture set here are defaults, which stay when the reward's
 * reason belongs to no known chest.
 */
namespace Qeth.Game.Events;

partial class UIPuzzleEventRewardPopup
{
    Label title = null!;
    Label awesomeText = null!;
    Label chestText = null!;
    Image chestImage = null!;
    Node rewardsTransform = null!;
    PillButton takeItButton = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading("event_reward_title"),
            ShopUi.Showcase(500, Glow(620), chestImage = Icon("event_chest_opened", 400)),
            Column(chestText = Heading("event_chest").FillWidth(), awesomeText = Paragraph("puzzle_event_awesome"))
                .Spaced(Theme.SmallGap)
                .FillWidth(),
            rewardsTransform = Grid(5).Spaced(20),
            takeItButton = GoldButton("claim").Named("take").Wide(480)
        );
}
