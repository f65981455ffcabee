/*
 * Builds a dialog around one button, whose handler confirms the popup and then opens the page
 * named by the build settings in the browser service. Build assigns the button that OnInit wires,
 * so it must run first.
 */
namespace Qeth.Game.Events;

/// <summary>Advertises the partner game, and opens its page.</summary>
[Popup(UIpopupType.VexPopup)]
public sealed class UIVexPopup : UIBasePopup
{
    PillButton openButton = null!;

    protected override void OnInit() => openButton.OnClick(OnOpenButtonClick);

    protected override Node Build() =>
        Dialog(
            Heading("partner_game_title"),
            ShopUi.Showcase(440, Glow(520), Icon("crosspromo_1_icon", 300)),
            Paragraph("partner_game_description"),
            openButton = PrimaryButton("partner_game_open").Named("open").WithIcon("icon_link").Wide(560)
        );

    void OnOpenButtonClick()
    {
        OnConfirm();
        Scene.Get<IBrowser>().Open(BuildSettings.Current.PartnerGamePage);
    }
}
