/*
 * Builds the invitation: picture, description, reward tile and two buttons. The amount comes from
 * Reward, which the hub icon and the income tooltip also use, so they agree; OnInit fills in the
 * description and attaches the button handlers.
 */
namespace Qeth.Game.UI;

partial class UIFacebookPopup
{
    Label description = null!;
    PillButton confirmButton = null!;
    PillButton cancelButton = null!;

    protected override Node Build() =>
        Dialog(
            Heading("follow_us_title"),
            Vignette(Layers(Picture("FBBackground"), Icon("FBFollow", 300)), 380),
            description = Paragraph(),
            Amount(Icon(StaticConsts.HARD_CURRENCY_RES_ID, 96), Number(Theme.TitleSize).Showing(Reward))
                .Padded(Theme.LargeGap, Theme.SmallGap)
                .On(GoldTile()),
            Row(
                cancelButton = SecondaryButton("follow_us_later").Named("cancel"),
                confirmButton = PrimaryButton("follow_us_confirm").Named("confirm")
            )
        );
}
