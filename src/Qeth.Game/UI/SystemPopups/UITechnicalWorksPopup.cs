/*
 * Takes two text keys from the data the popup is opened with and writes them into the built
 * layout, so Build has to run before OnInit.
 */
namespace Qeth.Game.UI;

public sealed record TechWorksPopupInfo(string TitleKey, string DescriptionKey);

[Popup(UIpopupType.TechWorksPopup)]
public sealed partial class UITechnicalWorksPopup : UIBasePopup
{
    protected override int Layer => SortingOrders.Alert;

    protected override void OnInit()
    {
        var info = DataAs<TechWorksPopupInfo>();
        title.Localized(info.TitleKey, LocalizedTextType.UpperCase);
        descriptionText.Localized(info.DescriptionKey);
        confirmButton.OnClick(OnConfirm);
    }
}
