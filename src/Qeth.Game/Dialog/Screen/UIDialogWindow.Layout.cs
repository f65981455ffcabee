/*
 * Builds the girl's screen and keeps the nodes that the rest of the window changes later. Build
 * stacks the layers and calls StatusRow, SideButtons and DatePanel, which assign their fields in
 * the middle of the expressions that place them. Three bubbles carry speech: one for dialog lines,
 * one for narration and one for remarks outside a dialog. Sizes and offsets are fixed numbers, so
 * a change to one part may need its neighbours moved.
 */
namespace Qeth.Game.Dialog;

partial class UIDialogWindow
{
    // In a dialog she stands close, with the bottom of her figure below the screen.
    const float CloseUpHeight = 2150;
    const float CloseUpY = -400;
    const float MenuScale = 0.8f;
    const float StatusHeight = 104;

    /// <summary>
    /// These fields are null until Build has run, whatever their types say; nothing may use them
    /// before that.
    /// </summary>
    Image zoneBackground = null!;
    Node girlTransform = null!;
    Node topPanel = null!;
    Node botPanel = null!;
    Node heartsTransform = null!;
    Node starsTransform = null!;
    Label energyText = null!;
    Label girlName = null!;
    UIProgressBar fatigueBar = null!;
    UIAnswerGroup answerGroup = null!;
    /// <summary>
    /// Shares its place with actionBubble, so Print dismisses one when it fills the other. It is
    /// also the bubble that Ask lifts above the answers.
    /// </summary>
    UIReplicaElement dialogBubble = null!;
    UIReplicaElement replicaBubble = null!;
    UIReplicaElement actionBubble = null!;
    DateButton dateButton = null!;
    SuperdateButton superDateButton = null!;
    DSButton outfitButtonDSB = null!;
    DSButton refillGirlEnergy = null!;
    Button menuButton = null!;
    Button backButton = null!;
    /// <summary>
    /// Each new stage hides it, and a WaitForClick stage shows it again.
    /// </summary>
    Button skipButton = null!;

    UIReplicaElement[] Bubbles => [dialogBubble, replicaBubble, actionBubble];

    protected override Node Build() =>
        Layers(
                zoneBackground = Picture(),
                girlTransform = new Node().Wide(Screen.Size.X).Pin(Anchor.Bottom),
                StatusRow().FillWidth(Theme.ScreenMargin).Tall(StatusHeight).Pin(Anchor.Top, 0, -Theme.ScreenMargin),
                topPanel = SideButtons().Pin(Anchor.TopRight, -Theme.Gap, -180),
                botPanel = DatePanel().FillWidth(Theme.Gap).Pin(Anchor.Bottom, 0, Theme.Gap),
                replicaBubble = new UIReplicaElement(restingY: 440).Named("replica_bubble"),
                dialogBubble = new UIReplicaElement().Named("dialog_bubble"),
                actionBubble = new UIReplicaElement(isNarration: true).Named("action_bubble"),
                answerGroup = new UIAnswerGroup().Pin(Anchor.Bottom, 0, UIReplicaElement.BottomMargin),
                skipButton = RoundButton("icon_next", ButtonTone.Rose, 132)
                    .Named("skip")
                    .Pin(Anchor.BottomRight, -Theme.LargeGap, UIReplicaElement.BottomMargin)
            )
            .ResumingTutorial();

    /// <summary>
    /// The hearts count up to MAX_DATE_LEVEL, the constant from which DatesToSuperDate subtracts,
    /// so the row and the unlocking of the super date change together.
    /// </summary>
    RowGroup StatusRow() =>
        Row(
            backButton = RoundButton("icon_back").Named("back"),
            Row(Icon(StaticConsts.ENERGY_RES_ID, 64), energyText = Number().OnDark().Wide(150))
                .Spaced(Theme.SmallGap / 2)
                .Padded(22, 10)
                .On(Pill()),
            Spacer(),
            Row(
                    heartsTransform = Marks(StaticConsts.MAX_DATE_LEVEL),
                    starsTransform = Marks(StaticConsts.MAX_SUPER_DATE_LEVEL)
                )
                .Padded(22, 8)
                .ShownIn(TutorialStageType.GirlDialog1, isRound: true)
                .On(Pill())
        );

    /// <summary>
    /// The icons start without a picture; the row that is returned is kept in a field so that they
    /// can be reached later.
    /// </summary>
    static RowGroup Marks(int count) => Row(Enumerable.Range(0, count).Select(_ => Icon(null, 68))).Spaced(2);

    /// <summary>
    /// Pinned 180 below the top edge, while the status row is 104 tall and starts a margin down; a
    /// taller row needs this offset checked.
    /// </summary>
    ColumnGroup SideButtons() =>
        Column(
            Captioned(
                menuButton = RoundButton("icon_gift", ButtonTone.Rose, 136)
                    .Named("girl_menu")
                    .TappedIn(TutorialStageType.GirlInfo2),
                "dialog_menu"
            ),
            Captioned(outfitButtonDSB = new DSButton("outfit", "icon_outfit", ButtonTone.Teal, 136), "dialog_outfits")
        );

    /// <summary>
    /// The negative spacing pulls the caption 10 units up over the button's lower edge.
    /// </summary>
    static ColumnGroup Captioned(Node button, string key) =>
        Column(button, Row(Caption(key).Tinted(Color.White).OneLine()).Padded(20, 4).On(Pill())).Spaced(-10);

    /// <summary>
    /// The name fills the width left over by the 320-wide energy column and the refill button, and
    /// is held to one line so that a long name does not make the panel taller.
    /// </summary>
    ColumnGroup DatePanel() =>
        Column(
                Row(
                        girlName = Heading().AtSize(64).OnDark().OneLine().Aligned(TextAlign.Left).FillWidth(),
                        Column(
                                Caption("dialog_her_energy").OnDark().OneLine().Wide(320),
                                fatigueBar = new UIProgressBar(62, ButtonTone.Teal).Wide(320)
                            )
                            .Spaced(4),
                        refillGirlEnergy = new DSButton("refill_girl_energy", "icon_plus", ButtonTone.Teal, 96)
                    )
                    .Spaced(Theme.SmallGap)
                    .FillWidth(),
                Row(dateButton = new DateButton(), superDateButton = new SuperdateButton())
            )
            .Spaced(Theme.LargeGap)
            .Padded(Theme.LargeGap, 40)
            .On(Panel());
}
