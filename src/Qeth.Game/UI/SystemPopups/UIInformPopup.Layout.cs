/*
 * Builds the general message dialog with a heading, picture, text and two buttons; OnInit supplies
 * the texts and decides whether the cancel button is shown.
 */
namespace Qeth.Game.UI;

partial class UIInformPopup
{
    Label title = null!;
    Label descriptionText = null!;
    PillButton confirmButton = null!;
    PillButton cancelButton = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Vignette("popup_lantern"),
            descriptionText = Paragraph(),
            Row(cancelButton = SecondaryButton("cancel"), confirmButton = PrimaryButton("ok").Named("confirm"))
        );
}
