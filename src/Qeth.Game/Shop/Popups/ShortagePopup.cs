using static Qeth.Game.Shop.ShopUi;

namespace Qeth.Game.Shop;

/// <summary>Says what is missing. Its button confirms, and the opener decides what follows.</summary>
public abstract class ShortagePopup(string pictureId) : UIBasePopup
{
    protected Label titleText = null!;
    protected Label descriptionText = null!;

    protected override Node Build() =>
        Dialog(
            titleText = Heading("not_enough_title"),
            Showcase(380, Icon(pictureId, 320)),
            descriptionText = Paragraph(),
            PrimaryButton("not_enough_to_shop").Named("buy").Wide(520).OnClick(OnConfirm)
        );
}
