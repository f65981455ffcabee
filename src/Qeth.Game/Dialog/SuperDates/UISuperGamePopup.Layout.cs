/*
 * Builds the view of the ladder popup: the intro, a row for the level cards and a panel for the
 * chosen level. OnInit fills the row and the texts, while Refresh switches the parts of the panel.
 * The title, photo, start button and item container are fields of the base class, which puts the
 * item cells into the container.
 */
namespace Qeth.Game.Dialog;

partial class UISuperGamePopup
{
    Image portrait = null!;
    Label introText = null!;
    Node superGameLevelsContainer = null!;
    Node infoPanel = null!;
    Node lockNote = null!;
    Node unlockedNote = null!;
    PillButton unlockAllButton = null!;

    protected override Node Build() =>
        DarkDialog(
            titleText = Heading(),
            Row(portrait = Icon(null, 150), introText = Paragraph().OnDark().AtSize(36).Aligned(TextAlign.Left))
                .FillWidth(),
            superGameLevelsContainer = Row().Spaced(Theme.SmallGap + 4),
            infoPanel = Column(
                    Vignette(
                        Layers(photoImage = Picture(), new Box(Theme.Night.WithAlpha(0.55f)).Fill(), Price()),
                        440
                    ),
                    unlockAllButton = GoldButton()
                        .WithIcon(StaticConsts.HARD_CURRENCY_RES_ID)
                        .Named("unlock_all")
                        .Wide(700),
                    startMatchButton = PrimaryButton("start_match").WithIcon("icon_super_date").Wide(700)
                )
                .FillWidth()
                .Hidden()
        );

    /// <summary>
    /// Holds both states of the price in one column. Refresh shows either lockNote with the items
    /// or unlockedNote, depending on whether any part is unpaid, so the two are not seen together
    /// once a level is selected.
    /// </summary>
    ColumnGroup Price() =>
        Column(
                lockNote = Amount(Icon("icon_lock", 52), Caption("super_date_bring").AtSize(34).Tinted(Color.White)),
                itemsToUnlockContainer = Row(),
                unlockedNote = Column(
                        Layers(Glow(320), Icon("icon_super_date", 200)).Sized(240),
                        Heading("super_date_ready").OnDark().Wide(740)
                    )
                    .Spaced(Theme.SmallGap)
            )
            .Spaced(Theme.SmallGap + 6);
}
