/*
 * Shows a fixed picture of skill icons with a text and one button, and leaves what follows to its
 * opener, as it overrides neither confirm nor cancel.
 */
namespace Qeth.Game.Match3;

/// <summary>After a lost date: points the player to the skills on the profile page.</summary>
[Popup(UIpopupType.ExtraTutorialPopup)]
public sealed class UIExtraTutorialPopup : UIBasePopup
{
    /// <summary>
    /// A tap outside the dialog cancels, so the player can decline; only the button below confirms.
    /// </summary>
    protected override void OnInit() => shadowButton.OnClick(OnCancel);

    protected override Node Build() =>
        Dialog(
            Heading("extra_tutorial_title"),
            Vignette(
                Layers(
                    Picture("back_zone_orange"),
                    Icon("reward_rays", 640),
                    Row(
                        Icon("skill_red", 170).Rotated(8),
                        Icon("skill_spark", 240),
                        Icon("skill_moves", 170).Rotated(-8)
                    )
                ),
                360
            ),
            Paragraph("extra_tutorial_description"),
            PrimaryButton("extra_tutorial_confirm").Wide(520).OnClick(OnConfirm)
        );
}
