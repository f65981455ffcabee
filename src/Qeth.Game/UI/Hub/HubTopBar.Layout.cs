/*
 * Builds the hub's top strip and keeps the nodes that the rest of the class writes to. Build fills
 * each field while it composes the tree, so Init, Refresh and ShowPage can only run on a built
 * view. The day plate and the page header share the space by the meters, and ShowPage shows one of
 * them at a time.
 */
namespace Qeth.Game.UI;

partial class HubTopBar
{
    /// <summary>
    /// Three meters and the two gaps of 36 between them make a row of 3 * 316 + 2 * 36 = 1020.
    /// </summary>
    const float MeterWidth = 316;
    /// <summary>
    /// The round plus buttons repeat this 76 as a literal, so a new height has to be carried over
    /// to them.
    /// </summary>
    const float MeterHeight = 76;

    UIProgressBar energyProgressBar = null!;
    Label dollarsValue = null!;
    Label crystallValue = null!;
    /// <summary>
    /// The whole energy meter, with addEnergyButton nested in it: the plus offers energy, the rest
    /// of the meter shows the wait for the next point.
    /// </summary>
    Button nextEnergyButton = null!;
    Button addEnergyButton = null!;
    Button addDollarsButton = null!;
    Button addCrystalsButton = null!;
    Node dayTime = null!;
    Image dayTimeImage = null!;
    Label dayTimeText = null!;
    Node pageHeader = null!;
    Label pageTitle = null!;

    protected override Node Build() =>
        Layers(
                Row(
                        nextEnergyButton = Tappable(
                                energyProgressBar = new UIProgressBar(MeterHeight, ButtonTone.Teal).Fill(
                                    new Insets(20, 0, 0, 0)
                                ),
                                MeterIcon(StaticConsts.ENERGY_RES_ID),
                                addEnergyButton = RoundButton("icon_plus", ButtonTone.Rose, 76)
                                    .Named("add_energy")
                                    .Pin(Anchor.Right, 8)
                            )
                            .Named("next_energy")
                            .Sized(MeterWidth, MeterHeight),
                        addDollarsButton = Purse(StaticConsts.SOFT_CURRENCY_RES_ID, dollarsValue = Number(38))
                            .Named("add_coins"),
                        addCrystalsButton = Purse(StaticConsts.HARD_CURRENCY_RES_ID, crystallValue = Number(38))
                            .Named("add_crystals")
                    )
                    .Spaced(36)
                    .Pin(Anchor.Top, 0, -30),
                dayTime = Row(dayTimeImage = Icon(null, 64), dayTimeText = Number(32).OnDark())
                    .Spaced(Theme.SmallGap)
                    .Padded(new Insets(4, 2, Theme.Gap, 2))
                    .On(Pill())
                    .Pin(Anchor.TopLeft, 160, -140),
                pageHeader = Row(
                        Flourish(),
                        pageTitle = Heading().AtSize(Theme.TitleSize).OneLine().OnDark(),
                        Flourish().Rotated(180)
                    )
                    .Tall(90)
                    .Pin(Anchor.Top, 0, -124)
            )
            .Tall(SubWindow.TopBarHeight)
            .Pin(Anchor.Top);

    /// <summary>
    /// The plus ignores input because the whole purse is one button with one action. The caller
    /// creates the amount label, so that it can keep it in a field for Refresh. The label's side
    /// insets leave 316 - 90 - 74 = 152 for the number.
    /// </summary>
    static Button Purse(string iconId, Label amount) =>
        Tappable(
                new Image(Art.Sprite("kit_bar_track")).Fill(new Insets(20, 0, 0, 0)),
                amount.OnDark().Fill(new Insets(90, 0, 74, 0)),
                MeterIcon(iconId),
                RoundButton("icon_plus", ButtonTone.Rose, 76)
                    .With(plus => plus.IgnoresInput = true)
                    .Pin(Anchor.Right, 8)
            )
            .Sized(MeterWidth, MeterHeight);

    /// <summary>
    /// At 96 the picture is 20 taller than its meter, and it juts out 10 past the left end.
    /// </summary>
    static Image MeterIcon(string id) => Icon(id, 96).Pin(Anchor.Left, -10);

    static Image Flourish() => new(Art.Sprite("hub_flourish"));
}
