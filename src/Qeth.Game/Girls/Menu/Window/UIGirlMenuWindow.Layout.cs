/*
 * Builds the full-screen menu: map background, top bar, a card with header, tabs and panels, a
 * ribbon with the name, and the back button. The fields are filled as Build nests the nodes, so
 * Initialize and Refresh depend on it having run.
 */
namespace Qeth.Game.Girls;

partial class UIGirlMenuWindow
{
    /// <summary>
    /// One panel for each tab of the bar below, all in the same space. A tab without a panel of its
    /// type would show an empty area, as ShowFor would deactivate every panel.
    /// </summary>
    readonly GirlPanel[] panels =
    [
        new GirlOverviewPanel(gem => gem.TitleLocalizationKey),
        new GirlPersonalityPanel(),
        new GirlGiftsPanel(),
        new GirlAffectionPanel(),
    ];

    Image mapBackground = null!;
    HubTopBar topBar = null!;
    Button backButton = null!;
    Label girlName = null!;
    GirlHeader header = null!;
    TabBar menuButtons = null!;

    protected override Node Build() =>
        Layers(
            mapBackground = Picture().Tinted(Theme.Lilac),
            topBar = new HubTopBar(),
            Column(
                    header = new GirlHeader(),
                    menuButtons = new TabBar(
                        new(MenuButtonType.Overview, "girl_tab_overview"),
                        new(MenuButtonType.Personality, "girl_skills"),
                        new(MenuButtonType.Gifts, "girl_tab_gifts"),
                        new(MenuButtonType.Affection, "girl_tab_affection")
                    ),
                    Layers(panels).Tall(GirlPanel.PanelHeight)
                )
                .Padded(new Insets(36, 112, 36, Theme.LargeGap))
                .FillWidth(24)
                .Pin(Anchor.Bottom, 0, 56)
                .On(Card())
                .Holding(Ribbon(girlName = Heading()).Wide(740).Floating().Pin(Anchor.Top, 0, 74)),
            backButton = RoundButton("icon_back").Named("back").Pin(Anchor.TopLeft, Theme.ScreenMargin, -150)
        );
}
