/*
 * Builds a plain dialog with no picture; the heading, text and both captions stay unset until
 * OnInit copies them from the popup's data.
 */
namespace Qeth.Game.UI;

partial class UIStandartPopup
{
    Label title = null!;
    Label descriptionText = null!;
    PillButton confirmButton = null!;
    PillButton cancelButton = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            descriptionText = Paragraph(),
            Row(cancelButton = SecondaryButton().Named("cancel"), confirmButton = PrimaryButton().Named("confirm"))
        );
}
