/*
 * Builds the reset dialog; the confirm button gets no caption here because the countdown in the
 * other half of the class writes and rewrites it.
 */
namespace Qeth.Game.UI;

partial class UIResetPopup
{
    Label title = null!;
    Label descriptionText = null!;
    PillButton confirmButton = null!;
    PillButton cancelButton = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Vignette("popup_sandcastle"),
            descriptionText = Paragraph(),
            Row(cancelButton = SecondaryButton("no").Named("cancel"), confirmButton = PrimaryButton().Named("confirm"))
        );
}
