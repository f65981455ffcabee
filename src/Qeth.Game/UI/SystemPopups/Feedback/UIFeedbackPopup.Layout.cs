/*
 * Builds the feedback form with its address field, message field and send button. Each field holds
 * a rose frame that starts hidden, and the other half of the class shows it when the content of
 * that field fails its check.
 */
namespace Qeth.Game.UI;

partial class UIFeedbackPopup
{
    InputField input = null!;
    InputField emailInput = null!;
    Node messageOutline = null!;
    Node emailOutline = null!;
    PillButton confirmButton = null!;

    protected override Node Build() =>
        Dialog(
            Heading("feedback_title"),
            Vignette(Layers(Picture("zone_6_popup_image"), Glow(380), Icon("icon_mail", 190).Rotated(8)), 260),
            Paragraph("feedback_description"),
            emailInput = TextField("feedback_email").Named("email").Holding(emailOutline = Frame(Theme.Rose).Hidden()),
            input = TextField("feedback_message", multiline: true)
                .Named("message")
                .Holding(messageOutline = Frame(Theme.Rose).Hidden()),
            confirmButton = PrimaryButton("feedback_send").Named("confirm")
        );
}
