/*
 * Builds the node tree of the promotion dialog and keeps references to the parts that OnInit and
 * ShowOffer later fill, hide or wire up.
 */
using static Qeth.Game.Shop.ShopUi;

namespace Qeth.Game.Shop;

partial class UIPromoPopup
{
    Label title = null!;
    Label description = null!;
    Image image = null!;
    Image textImage = null!;
    Node timerGO = null!;
    Label timer = null!;
    Node goods = null!;
    PillButton confirmButton = null!;
    UIBerryCountElement berry = null!;

    /// <summary>
    /// The fields are assigned while the tree is being put together, so they are null until this
    /// has run. Goods starts as an empty row, and ShowOffer hides it if nothing is added.
    /// </summary>
    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Showcase(
                540,
                image = Icon(null, 420).At(0, 26),
                textImage = new Image().Sized(720, 130).Pin(Anchor.Top, 0, -20),
                timerGO = Amount(Icon("icon_clock", 52), timer = Number().OnDark().Wide(200))
                    .Padded(22, 8)
                    .On(Pill())
                    .Pin(Anchor.Bottom, 0, 20)
            ),
            description = Paragraph(),
            goods = Row().Spaced(Theme.SmallGap),
            confirmButton = GoldButton()
                .Named("confirm")
                .Wide(640)
                .Holding(berry = new UIBerryCountElement().Pin(Anchor.TopRight, 12, 22))
        );
}
