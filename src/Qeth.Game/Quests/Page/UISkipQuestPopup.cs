/*
 * Fills the dialog from the BuyPopupInfo it was opened with, pricing the button in hard currency
 * with OnConfirm as its action.
 */
namespace Qeth.Game.Quests;

[Popup(UIpopupType.SkipQuestPopup)]
public sealed partial class UISkipQuestPopup : UIBasePopup
{
    protected override void OnInit()
    {
        var info = DataAs<BuyPopupInfo>();
        title.Localized(info.TitleKey);
        descriptionText.Localized(info.DescriptionKey);
        buyButton.Init(new MultyStateButtonInfo(info.Cost, CurrencyType.Hard, OnConfirm));
    }
}
