/*
 * Builds the match screen's node tree and keeps the nodes that change during play in fields. Build
 * stacks the layers and calls one helper each for the moves, the favourite gem and the meter.
 * Sprites and numbers are filled in later by Initialize and SetVisualProgress, so Build must have
 * run before either of them.
 */
namespace Qeth.Game.Match3;

partial class UIMatch3Window
{
    /// <summary>
    /// The turns counter changes colour at this number and below: 3 is tinted, 4 is still white.
    /// </summary>
    const int FewTurns = 3;
    const float PanelHeight = 1204;
    /// <summary>
    /// Height of the panel's upper edge above the screen's bottom: 1204 plus the 14 left beneath
    /// it, so 1218. The score bar and the girl are placed from it and move along when the panel's
    /// height changes.
    /// </summary>
    const float PanelTop = PanelHeight + 14;

    Image backgroundImage = null!;
    Image bgImage = null!;
    Image favouriteGemIcon = null!;
    Image girlImage = null!;
    Button backButton = null!;
    UIProgressBar scoreProgressBar = null!;
    Label turnsLeftText = null!;
    Node kirvaneLevelTransform = null!;
    /// <summary>
    /// Shows the score bonus in percent, not the level's number.
    /// </summary>
    Label kirvaneLevelText = null!;
    UIProgressBar kirvaneLevelProgressBar = null!;
    UIGirlImageBubble bubble = null!;

    /// <summary>
    /// Layers run from back to front, so the panel comes after the girl and covers the lowest 70
    /// units of her picture.
    /// </summary>
    protected override Node Build() =>
        Layers(
            backgroundImage = Picture(),
            girlImage = new Image().Sized(612, 748).Pin(Anchor.BottomRight, -24, PanelTop - 70),
            Panel().Named("board_panel").Sized(1052, PanelHeight).Pin(Anchor.Bottom, 0, PanelTop - PanelHeight),
            (scoreProgressBar = new UIProgressBar(84))
                .Named("score")
                .ShownIn(TutorialStageType.Intro1, isRound: true)
                .Wide(900)
                .CentredOn(Anchor.Bottom, 0, PanelTop),
            backButton = RoundButton("icon_back", size: 96).Named("leave_match").Pin(Anchor.TopLeft, 30, -30),
            MovesMedallion().CentredOn(Anchor.TopLeft, 150, -356),
            FavouriteGem().CentredOn(Anchor.TopLeft, 372, -386),
            kirvaneLevelTransform = SparkMeter().Pin(Anchor.TopLeft, Theme.ScreenMargin, -500),
            bubble = new UIGirlImageBubble().Pin(Anchor.TopLeft, 140, -30).Hidden()
        );

    Node MovesMedallion() =>
        Icon("match_medallion", 244)
            .Named("moves")
            .ShownIn(TutorialStageType.Intro2, isRound: true)
            .Holding(
                turnsLeftText = Number(92).OnDark().Named("turns_left").Sized(170, 120).At(0, 20),
                Caption()
                    .Localized("match_moves", LocalizedTextType.UpperCase)
                    .Tinted(Theme.Gold)
                    .OneLine()
                    .Sized(150, 40)
                    .At(0, -54)
            );

    /// <summary>
    /// The multiplier is read from the constant that GemScoring uses, so the badge follows any
    /// change to the scoring.
    /// </summary>
    Node FavouriteGem() =>
        new Node(
            Layers(bgImage = Picture()).Masked(Theme.CornerRadius),
            Frame(Theme.Gold),
            favouriteGemIcon = Icon(null, 88).At(0, 22),
            Number(36).OverArt().Showing($"×{StaticConsts.FAVORITE_GEM_SCORE_MULTYPLIER}").At(0, -44)
        )
            .Named("favourite_gem")
            .ShownIn(TutorialStageType.DestroyFavoriteGem)
            .Sized(140, 156);

    /// <summary>
    /// Refresh hides this whole node outside ordinary dates. The progress bar's label is where the
    /// hearts' numbers land.
    /// </summary>
    Node SparkMeter() =>
        new Node(
            PlainPanel(),
            Icon("gem_heart", 88).CentredOn(Anchor.Left, 66, 0),
            Caption("match_meter")
                .OnDark()
                .OneLine()
                .Aligned(TextAlign.Left)
                .Sized(130, 48)
                .Pin(Anchor.TopLeft, 126, -10),
            kirvaneLevelText = Number(40)
                .Tinted(Theme.Gold)
                .Named("spark_bonus")
                .Sized(140, 52)
                .CentredOn(Anchor.TopRight, -88, -35),
            (kirvaneLevelProgressBar = new UIProgressBar(52))
                .Named("spark_progress")
                .Wide(272)
                .Pin(Anchor.BottomRight, -20, 16)
        )
            .Named("spark_meter")
            .ShownIn(TutorialStageType.DestroyKirvaneGem)
            .Sized(412, 132);
}
