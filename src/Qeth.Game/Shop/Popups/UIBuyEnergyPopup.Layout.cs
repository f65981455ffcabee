using static Qeth.Game.Shop.ShopUi;

namespace Qeth.Game.Shop;

partial class UIBuyEnergyPopup
{
    Label title = null!;
    Label descriptionText = null!;
    Node adsTransform = null!;
    PillButton adsButton = null!;
    PillButton buyButton = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Showcase(
                380,
                Icon("energy_icon", 150).At(-200, -50).Rotated(16),
                Icon("energy_icon", 150).At(200, -50).Rotated(-16),
                Icon("energy_icon", 300)
            ),
            descriptionText = Paragraph(),
            Options(
                adsTransform = Option(
                    "energy_icon",
                    Number(54).Showing($"+{AdsManager.EnergyPerVideo}"),
                    adsButton = VideoButton("ads_watch").Named("video")
                ),
                Option(
                    "energy_icon",
                    Number(54).Showing($"{RefilledEnergy}/{RefilledEnergy}"),
                    buyButton = GoldButton().WithIcon("crystalls").Named("buy")
                )
            )
        );
}
