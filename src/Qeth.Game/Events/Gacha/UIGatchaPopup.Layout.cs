/*
 * Builds the gacha popup's node tree and keeps the nodes that the rest of the class changes. The
 * machine and the prize panel share one showcase, and the panel starts hidden, so a reveal only
 * has to swap the two. Below them come the timer line, the offers for one roll and for ten, and a
 * row for the prizes, which is empty until it is filled.
 */
namespace Qeth.Game.Events;

partial class UIGatchaPopup
{
    /// <summary>
    /// Four cells of this size with three gaps of 20 make a row of 732 units, and ten prizes take
    /// three rows.
    /// </summary>
    const float PrizeSize = 168;
    const float SinglePrizeSize = 300;
    const float RollButtonWidth = 350;

    Image machine = null!;
    Node rewardsMainTransform = null!;
    Node rewardsTransform = null!;
    Node rewardsBotTransform = null!;
    Label timerText = null!;
    PillButton thanksButton = null!;
    /// <summary>
    /// This button, the free one and the state button share the offer for a single roll. Build
    /// hides none of them, so the choice between them isn't made in the layout.
    /// </summary>
    PillButton oneTimeOpenAdsButton = null!;
    PillButton oneTimeFreeButton = null!;
    UIMultyStateButton oneTimeOpenStateButton = null!;
    UIMultyStateButton tenTimesOpenStateButton = null!;

    protected override Node Build() =>
        DarkDialog(
            Heading("gacha_title"),
            ShopUi.Showcase(
                760,
                machine = new Image(Art.Sprite("gacha_machine"))
                    .Sized(540, 720)
                    .Holding(
                        Capsule("teal", -280, 120, 24),
                        Capsule("gold", 270, 136, -18),
                        Capsule("rose", 350, 96, 40)
                    ),
                rewardsMainTransform = Layers(
                        rewardsTransform = Grid(4).Spaced(20).At(0, 66),
                        thanksButton = PrimaryButton("gacha_thanks").Named("thanks").Pin(Anchor.Bottom, 0, 24)
                    )
                    .Hidden()
            ),
            timerText = Number(34).Tinted(Theme.Gold).FillWidth(),
            ShopUi.Options(
                Offer(
                    "gacha_roll_one",
                    oneTimeOpenAdsButton = VideoButton("gacha_free").Named("roll_video").Wide(RollButtonWidth),
                    oneTimeFreeButton = PrimaryButton("gacha_free").Named("roll_free").Wide(RollButtonWidth),
                    oneTimeOpenStateButton = new UIMultyStateButton("roll_one", RollButtonWidth, small: false)
                ),
                Offer(
                    "gacha_roll_ten",
                    tenTimesOpenStateButton = new UIMultyStateButton("roll_ten", RollButtonWidth, small: false)
                )
            ),
            Column(Caption("gacha_prizes").OnDark().FillWidth(), rewardsBotTransform = Row())
                .Spaced(Theme.SmallGap)
                .FillWidth()
        );

    /// <summary>
    /// The centre lies half the size plus 10 above the bottom, so capsules of different sizes rest
    /// on one line: a size of 120 is centred at 70 and one of 96 at 58, both with their lower edge
    /// at 10. The colour completes the sprite's id.
    /// </summary>
    static Image Capsule(string colour, float x, float size, float degrees) =>
        Icon("gacha_capsule_" + colour, size).CentredOn(Anchor.Bottom, x, size / 2 + 10).Rotated(degrees);

    static ColumnGroup Offer(string titleKey, params Node[] buttons) =>
        Column([Heading(titleKey).AtSize(38).OnDark().OneLine().FillWidth(), .. buttons])
            .Spaced(34)
            .Padded(20, 22)
            .FillWidth()
            .On(DarkTile());
}
