/*
 * Builds the single-level view and assigns the base class's title, photo, item container and start
 * button, which OnInit and Refresh then fill and switch.
 */
namespace Qeth.Game.Dialog;

partial class UISuperGamePopupNew
{
    protected override Node Build() =>
        DarkDialog(
            titleText = Heading(),
            new Node(Glow(760), Layers(photoImage = Picture()).Masked(Theme.CornerRadius), Frame(Theme.Gold)).Sized(
                420,
                560
            ),
            Paragraph("super_date_bring").OnDark(),
            itemsToUnlockContainer = Row(),
            startMatchButton = PrimaryButton("start_match").WithIcon("icon_super_date").Wide(700)
        );
}
