/*
 * Stacks a heading, an open chest on rays, a paragraph and a buy button; OnInit fills in the texts
 * and the price afterwards.
 */
namespace Qeth.Game.Quests;

partial class UISkipQuestPopup
{
    Label title = null!;
    Label descriptionText = null!;
    UIMultyStateButton buyButton = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Vignette(Layers(PageBackdrop(), Icon("reward_rays", 760), Icon("event_chest_opened", 320)), height: 400),
            descriptionText = Paragraph(),
            buyButton = new UIMultyStateButton("buy", width: 400, small: false)
        );
}
