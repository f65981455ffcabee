/*
 * Shows a message whose texts the caller has already localized, taken from StandartPopupInfo and
 * written to the labels as they are. OnInit prepares both buttons alike and then hides cancel
 * unless the type is DoubleButton.
 */
namespace Qeth.Game.UI;

public enum StandartPopupType
{
    SingleButton,
    DoubleButton,
}

/// <summary>These are texts, not localization keys.</summary>
public sealed record StandartPopupInfo(
    StandartPopupType Type,
    string TitleText,
    string DescriptionText,
    string ConfirmButtonText,
    string CancelButtonText = ""
);

[Popup(UIpopupType.StandartPopup)]
public sealed partial class UIStandartPopup : UIBasePopup
{
    protected override void OnInit()
    {
        var info = DataAs<StandartPopupInfo>();
        (title.Text, descriptionText.Text) = (info.TitleText, info.DescriptionText);
        confirmButton.OnClick(OnConfirm).Label.Text = info.ConfirmButtonText;
        cancelButton.OnClick(OnCancel).Label.Text = info.CancelButtonText;
        cancelButton.Active = info.Type == StandartPopupType.DoubleButton;
    }
}
