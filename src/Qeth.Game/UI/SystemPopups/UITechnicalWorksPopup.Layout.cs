/*
 * Lays out the dialog and keeps the nodes that OnInit fills, since the title and the description
 * are built without text.
 */
namespace Qeth.Game.UI;

partial class UITechnicalWorksPopup
{
    Label title = null!;
    Label descriptionText = null!;
    PillButton confirmButton = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Vignette("popup_repairs"),
            descriptionText = Paragraph(),
            confirmButton = PrimaryButton("try_again").Named("confirm").Wide(520)
        );
}
