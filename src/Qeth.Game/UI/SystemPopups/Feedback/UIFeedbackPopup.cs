/*
 * Checks the two fields as the player types and sends the message to support. Every edit updates
 * the outline of its field and the tone of the button; Send repeats both checks, then cleans,
 * filters and mails the text.
 */
namespace Qeth.Game.UI;

/// <summary>A message to support, with an address to answer to.</summary>
[Popup(UIpopupType.FeedbackPopup)]
public sealed partial class UIFeedbackPopup : UIBasePopup
{
    const string Subject = "Feedback";

    bool HasMessage => !string.IsNullOrWhiteSpace(input.Text);

    bool HasAddress => emailInput.Text.IsEmail();

    protected override void OnInit()
    {
        shadowButton.OnClick(OnCancel);
        confirmButton.OnClick(Send);
        input.Changed.Subscribe(_ => CheckMessage());
        emailInput.Changed.Subscribe(_ => CheckAddress());
        emailInput.EditEnded.Subscribe(_ => CheckAddress());
        // Sets only the button's tone, so an untouched form opens without rose outlines.
        ShowValidity();
    }

    void CheckMessage()
    {
        messageOutline.Active = !HasMessage;
        ShowValidity();
    }

    void CheckAddress()
    {
        emailOutline.Active = !HasAddress;
        ShowValidity();
    }

    // Grey, not disabled: a tap on it shows what is missing.
    void ShowValidity() => confirmButton.Tone = HasMessage && HasAddress ? ButtonTone.Rose : ButtonTone.Grey;

    void Send()
    {
        // Both checks run before the test, so one tap outlines every field that is wrong, even one
        // never edited.
        CheckMessage();
        CheckAddress();
        if (!HasMessage || !HasAddress)
            return;
        var message = FeedbackMail.WithSingleSpaces(input.Text);
        // A message judged too short is not sent, yet the popup is dismissed just as after a sent
        // one.
        if (FeedbackMail.IsWorthSending(message, Locale.Current))
            NewServerManager.Instance.SendEmail(
                Subject,
                $"{message}\n\n{FeedbackMail.Signature}, email: {emailInput.Text}"
            );
        OnCancel();
    }
}
