namespace Qeth.Game.Match3;

/// <summary>A plainer result, without the girl. A build that wants it binds it with <see cref="UIPopupManager.Bind"/>.</summary>
public sealed class UIQethCompleteMatchPopup : MatchResultPopup
{
    Label title = null!;
    Image emblem = null!;
    Node photoMainTransform = null!;
    Image photoIcon = null!;

    public override bool LeadsToFact => base.LeadsToFact && Info.Girl.Facts.Exists(fact => !fact.IsOpen);

    protected override void OnInit()
    {
        base.OnInit();
        title.Localized(Info.IsWin ? "result_win" : "result_lost", LocalizedTextType.UpperCase);
        emblem.Sprite = Art.Sprite(Info.IsWin ? "icon_date" : "empty_heart");
        photoIcon.Sprite = Info.IsWin ? Info.NewPhoto?.Icon : null;
        photoMainTransform.Active = photoIcon.Sprite is not null;
    }

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            Vignette(
                Layers(
                    Picture("back_zone_heart"),
                    Icon("reward_rays", 760),
                    emblem = Icon(null, 280),
                    photoMainTransform = new Node(SmallCard(), Layers(photoIcon = Picture()).Fill(16).Masked(18)).Sized(
                        340,
                        442
                    )
                ),
                520
            ),
            RewardsRow(),
            ButtonsRow()
        );
}
