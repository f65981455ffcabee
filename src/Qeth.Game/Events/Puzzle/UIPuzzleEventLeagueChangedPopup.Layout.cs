/*
 * Builds the banner, the league panel and the earn options. The banner's title, subtitle and
 * picture start empty, because they depend on the direction of the move, which OnInit works out.
 */
namespace Qeth.Game.Events;

partial class UIPuzzleEventLeagueChangedPopup
{
    Label bannerTitle = null!;
    Label bannerSubtitle = null!;
    Image bannerImage = null!;
    LeaguePanel leaguePanel = null!;
    EarnOptions earnOptions = null!;

    protected override Node Build() =>
        Dialog(
            bannerTitle = Heading(),
            Row(bannerImage = Icon(null, 210), bannerSubtitle = Paragraph().OnDark().Aligned(TextAlign.Left).Tall(200))
                .Padded(24, 10)
                .FillWidth()
                .On(PlainPanel()),
            leaguePanel = new LeaguePanel(),
            earnOptions = new EarnOptions()
        );
}
