/*
 * Shows a localized message passed as InformPopupInfo, which must be given as the popup's data.
 * The type decides how the player can leave it: a lone confirm button comes with the close button,
 * while a confirm and cancel pair replaces it.
 */
namespace Qeth.Game.UI;

public enum InformPopupType
{
    JUST_CONFIRM,
    CONFIRM_CANCEL,
}

public sealed record InformPopupInfo(
    string TitleKey,
    string DescriptionKey,
    InformPopupType Type = InformPopupType.JUST_CONFIRM
);

/// <summary>The general warning or error message.</summary>
[Popup(UIpopupType.InformPopup)]
public sealed partial class UIInformPopup : UIBasePopup
{
    protected override int Layer => SortingOrders.Alert;

    protected override void OnInit()
    {
        var info = DataAs<InformPopupInfo>();
        title.Localized(info.TitleKey, LocalizedTextType.UpperCase);
        descriptionText.Localized(info.DescriptionKey);
        cancelButton.Active = info.Type == InformPopupType.CONFIRM_CANCEL;
        // Exactly one of cancel and close is shown, so there is a way out besides confirming.
        closeButton.Active = !cancelButton.Active;
        cancelButton.OnClick(OnCancel);
        confirmButton.OnClick(OnConfirm);
    }
}
