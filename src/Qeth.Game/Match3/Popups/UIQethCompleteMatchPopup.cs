/*
 * Shows a match's result with an emblem in place of the girl, and a photo card over it when a win
 * brought one. The money, video and confirm logic comes from the base class, whose OnInit must run
 * first.
 */
namespace Qeth.Game.Match3;

/// <summary>A plainer result, without the girl. A build that wants it binds it with <see cref="UIPopupManager.Bind"/>.</summary>
public sealed class UIQethCompleteMatchPopup : MatchResultPopup
{
    Image emblem = null!;
    Node photoMainTransform = null!;
    Image photoIcon = null!;

    /// <summary>
    /// Also needs a fact about her that is still closed, as otherwise the talk would have nothing
    /// new to open.
    /// </summary>
    public override bool LeadsToFact => base.LeadsToFact && Info.Girl.Facts.Exists(fact => !fact.IsOpen);

    protected override void OnInit()
    {
        base.OnInit();
        emblem.Sprite = Art.Sprite(Info.IsWin ? "icon_date" : "empty_heart");
        photoIcon.Sprite = Info.IsWin ? Info.NewPhoto?.Icon : null;
        // Hidden on a loss, or when no photo icon is there, so that no empty card covers the
        // emblem.
        photoMainTransform.Active = photoIcon.Sprite is not null;
    }

    protected override Node Build() =>
        Dialog(
            Title(),
            Vignette(
                Layers(
                    Picture("back_zone_heart"),
                    Icon("reward_rays", 760),
                    emblem = Icon(null, 280),
                    photoMainTransform = PhotoCard(photoIcon = Picture())
                ),
                520
            ),
            RewardsRow(),
            ButtonsRow()
        );
}
