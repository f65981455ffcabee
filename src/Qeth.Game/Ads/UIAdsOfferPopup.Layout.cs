/*
 * Builds the popup's tree with a panel for each of the two offers, both hidden. Build stores the
 * nodes that change in fields; OnInit then fills in the texts, shows the panel that fits the offer
 * and connects its buttons. The shared title, picture and description stand above the panels.
 */
using static Qeth.Game.Shop.ShopUi;

namespace Qeth.Game.Ads;

partial class UIAdsOfferPopup
{
    /// <summary>
    /// These fields are null until Build has run, so nothing may touch them earlier. OnInit relies
    /// on them.
    /// </summary>
    Label title = null!;
    Label descriptionText = null!;
    Node visitGirlGirlTransform = null!;
    Node refillEnergyPanel = null!;
    /// <summary>
    /// Held apart from its panel so that the video choice alone can be hidden, which leaves the
    /// paid one in place.
    /// </summary>
    Node adGirlEnergyOption = null!;
    PillButton adGirlEnergyButton = null!;
    PillButton standartGirlEnergyButton = null!;
    Label adsTakeTextEnergy = null!;
    Label buyTakeText = null!;
    Node calendarPanel = null!;
    PillButton adCalendarButton = null!;
    PillButton standartCalendarButton = null!;

    /// <summary>
    /// The assignments sit inside the arguments, so each node is stored as the tree is put
    /// together. A panel that is added here must also start hidden and be activated by its own
    /// offer method.
    /// </summary>
    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Vignette(visitGirlGirlTransform = Layers(Picture("zone_1_popup_image")), 560),
            descriptionText = Paragraph(),
            refillEnergyPanel = Options(
                    adGirlEnergyOption = Option(
                        "full_heart",
                        adsTakeTextEnergy = Number(),
                        adGirlEnergyButton = VideoButton("ads_watch").Named("video")
                    ),
                    Option(
                        "full_heart",
                        buyTakeText = Number(),
                        standartGirlEnergyButton = GoldButton().WithIcon("money").Named("pay")
                    )
                )
                .Hidden(),
            calendarPanel = Options(
                    Option(
                        "icon_gift",
                        Number().Showing("×1"),
                        standartCalendarButton = SecondaryButton("ads_offer_take").Named("take")
                    ),
                    Option(
                        "icon_gift",
                        Number().Showing("×2"),
                        adCalendarButton = VideoButton("ads_watch").Named("video")
                    )
                )
                .Hidden()
        );

    /// <summary>
    /// Makes a new figure on each call. ShowGirl adds it to the node that holds the picture and
    /// only then initializes it with the girl's data and outfit.
    /// </summary>
    static UISpineGirl Figure(int girlId) => new UISpineGirl(girlId, height: 1000).Pin(Anchor.Top, 0, -10);
}
