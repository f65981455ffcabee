/*
 * Fills the dialog from ResetPopupInfo, attaches both buttons and starts the countdown. Cancel
 * works at once, while confirm stays disabled until the countdown has ended.
 */
namespace Qeth.Game.UI;

public sealed record ResetPopupInfo(string TitleKey, string DescriptionKey);

/// <summary>Asks before progress is erased, and makes the player wait a moment before saying yes.</summary>
[Popup(UIpopupType.ResetPopup)]
public sealed partial class UIResetPopup : UIBasePopup
{
    const int CountdownSeconds = 5;

    protected override void OnInit()
    {
        var info = DataAs<ResetPopupInfo>();
        title.Localized(info.TitleKey);
        descriptionText.Localized(info.DescriptionKey);
        cancelButton.OnClick(OnCancel);
        confirmButton.OnClick(OnConfirm);
        StartRoutine(CountDown());
    }

    /// <summary>
    /// Waits five times one second. The caption is plain "yes" for the first second, then counts
    /// (4), (3), (2), (1), and is plain again when the button is enabled.
    /// </summary>
    IEnumerator CountDown()
    {
        var yes = Locale.Get("yes").ToUpperInvariant();
        (confirmButton.Label.Text, confirmButton.Interactable) = (yes, false);
        for (var left = CountdownSeconds - 1; left >= 0; left--)
        {
            yield return Wait.Seconds(1);
            confirmButton.Label.Text = left > 0 ? $"{yes} ({left})" : yes;
        }
        confirmButton.Interactable = true;
    }
}
