/*
 * Lays out the offer of extra turns: a medallion with the number of turns over the zone's picture,
 * a text, and a video button beside a buy button. Build only stores these nodes; OnInit gives them
 * their picture, texts and click handlers.
 */
namespace Qeth.Game.Match3;

partial class UIExtraMovesPopup
{
    Image zoneImage = null!;
    Label descriptionText = null!;
    PillButton buyButton = null!;
    PillButton adsButton = null!;

    protected override Node Build() =>
        Dialog(
            Heading("extra_moves_title"),
            Vignette(Layers(zoneImage = Picture(), Shade(), Icon("reward_rays", 480), Medallion()), 380),
            descriptionText = Paragraph(),
            Row(
                adsButton = VideoButton("extra_move_video"),
                buyButton = GoldButton().Named("buy_moves").WithIcon(StaticConsts.HARD_CURRENCY_RES_ID)
            )
        );

    /// <summary>
    /// The number comes from ExtraMoves.BoughtTurns, so it follows that value without a change
    /// here.
    /// </summary>
    static Node Medallion() =>
        Icon("match_medallion", 300)
            .Holding(
                Number(112).OnDark().Showing($"+{ExtraMoves.BoughtTurns}").At(0, 24),
                Caption()
                    .Localized("extra_moves_unit", LocalizedTextType.UpperCase)
                    .AtSize(34)
                    .Tinted(Theme.Gold)
                    .OneLine()
                    .Sized(180, 48)
                    .At(0, -66)
            );
}
