/*
 * Fills a shortage popup's title and description from the text keys and count that its opener
 * passes; without them both texts are left alone.
 */
namespace Qeth.Game.Shop;

[Popup(UIpopupType.NotEnoughResourcesPopup)]
public sealed class UINotEnoughResourcesPopup() : ShortagePopup("pack_coins_few")
{
    public sealed record Data(int count, string title_key, string description_key);

    protected override void OnInit()
    {
        if (DataOr<Data?>(null) is not { } shortage)
            return;
        titleText.Localized(shortage.title_key);
        descriptionText.Text = Locale.Format(shortage.description_key, shortage.count);
    }
}
