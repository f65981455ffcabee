/*
 * Lays out one dialog that serves several states of a zone: girls to visit, nobody there, or
 * conditions still to be met. The panels for these are built together and start hidden, each under
 * a single node, so a state is shown by switching whole panels instead of rebuilding. Carousel,
 * Marks and ConditionLine make the repeated or nested pieces.
 */
namespace Qeth.Game.Map;

partial class UIVisitGirlPopup
{
    const float ShortStage = 480;
    const float TallStage = 720;
    const float FigureHeight = 1120;
    /// <summary>
    /// Also sets how far the figures in the row overlap: a spacing of -680 / 5 draws each one 136
    /// over its neighbour.
    /// </summary>
    const float SilhouetteHeight = 680;
    const float RewardSize = 150;

    Label mainTitle = null!;
    Node stage = null!;
    Image visitGirlImage = null!;
    Image sign = null!;
    /// <summary>
    /// Starts as an empty row and, unlike the carousel over the same stage, is not hidden at first.
    /// </summary>
    Node visitGirlGirlTransform = null!;
    Node visitGirlPanel = null!;
    Label girlName = null!;
    Node heartsTransform = null!;
    Node starsTransform = null!;
    Button arrowLeft = null!;
    Button arrowRight = null!;
    Label noGirlText = null!;
    Node unlockZonePanel = null!;
    Label unlockZoneText = null!;
    Node conditionsTextTransform = null!;
    Node rewardsPanel = null!;
    Node rewardsTransform = null!;
    PillButton visitButton = null!;
    /// <summary>
    /// Shares one box with visitButton, so taps on that spot can be caught without a visible
    /// button.
    /// </summary>
    Button invisibleButton = null!;

    /// <summary>
    /// The stage is built at ShortStage height. Captions sit in the same column as what they
    /// describe, so hiding rewardsPanel or unlockZonePanel leaves no stray heading behind.
    /// </summary>
    protected override Node Build() =>
        Dialog(
                mainTitle = Heading(),
                stage = Vignette(
                    Layers(
                        visitGirlImage = Picture(),
                        sign = Icon(null, 190).Hidden(),
                        visitGirlGirlTransform = Row().Spaced(-SilhouetteHeight / 5).Pin(Anchor.Top),
                        visitGirlPanel = Carousel().Hidden()
                    ),
                    ShortStage
                ),
                noGirlText = Paragraph().Hidden(),
                unlockZonePanel = Column(
                        unlockZoneText = Paragraph(),
                        conditionsTextTransform = Column().Spaced(Theme.SmallGap).FillWidth()
                    )
                    .FillWidth()
                    .Hidden(),
                rewardsPanel = Column(Caption("zone_rewards").FillWidth(), rewardsTransform = Row())
                    .Spaced(Theme.SmallGap)
                    .FillWidth()
                    .Hidden(),
                new Node(
                    visitButton = PrimaryButton()
                        .Named("visit")
                        .TappedIn(TutorialStageType.DateGirl1, TutorialStageType.GirlInfo1)
                        .Fill(),
                    invisibleButton = TapArea("conditions").Hidden()
                ).Sized(520, Theme.ButtonHeight)
            )
            .ResumingTutorial();

    /// <summary>
    /// Name, marks and arrows hang on one node, visitGirlPanel, and appear or vanish with it.
    /// Hearts and stars are pinned to the same corner, so showing both at once would lay one row
    /// over the other.
    /// </summary>
    Node Carousel() =>
        Layers(
            Shade().Tall(260).Pin(Anchor.Bottom),
            Tag(girlName = Heading()).Pin(Anchor.BottomLeft, Theme.Gap, Theme.Gap),
            heartsTransform = Marks(StaticConsts.MAX_DATE_LEVEL).Named("hearts"),
            starsTransform = Marks(StaticConsts.MAX_SUPER_DATE_LEVEL).Named("stars"),
            arrowLeft = RoundButton("icon_back").Named("previous_girl").Pin(Anchor.Left, Theme.SmallGap),
            arrowRight = RoundButton("icon_next").Named("next_girl").Pin(Anchor.Right, -Theme.SmallGap)
        );

    /// <summary>
    /// Makes count icons without a picture, to be given one later. Five of them would span 5 × 68 +
    /// 4 × 6 = 364; a count of zero gives an empty row, and a negative one makes Range throw.
    /// </summary>
    static RowGroup Marks(int count) =>
        Row(Enumerable.Range(0, count).Select(_ => Icon(null, 68)))
            .Spaced(6)
            .Pin(Anchor.BottomRight, -Theme.Gap, Theme.Gap + 4);

    /// <summary>
    /// isMet picks the checkmark and the tile together, so the two cannot disagree. The line is
    /// fixed once made: a condition that changes needs a new one.
    /// </summary>
    static RowGroup ConditionLine(string text, bool isMet) =>
        Row(
                Icon(isMet ? "checkmark_on" : "checkmark_off", 60),
                Paragraph().Showing(text).AtSize(36).Aligned(TextAlign.Left)
            )
            .Padded(Theme.Gap, 22)
            .FillWidth()
            .On(isMet ? GoldTile() : Tile());
}
