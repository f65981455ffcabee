/*
 * Lays out the quests page as a tab bar above one scrolling column of banners, quest rows and the
 * line for an empty tab. Build fills the fields that Initialize and Refresh later work on, so it
 * has to run before them. The three banners share the column, and Refresh leaves only the current
 * tab's banner active.
 */
namespace Qeth.Game.Quests;

partial class UIQuestsWindow
{
    const float RowGap = 22;

    /// <summary>
    /// Filled by Banner while the page is built, and keyed by tab so that Refresh can match each
    /// picture with currentTab.
    /// </summary>
    readonly Dictionary<MenuButtonType, Node> banners = [];
    TabBar menuButtons = null!;
    ScrollView list = null!;
    CellList<int, UIQuestElement> elements = null!;
    Label allDone = null!;

    protected override Node Build() =>
        Page(
            menuButtons = new TabBar(
                new UIMenuButton(MenuButtonType.NormalQuests, "quests_story").WithBadge(ActivityType.NewNormalQuest),
                new UIMenuButton(MenuButtonType.DailyQuests, "quests_daily").WithBadge(ActivityType.NewDailyQuest),
                new UIMenuButton(MenuButtonType.EventQuests, "quests_event").WithBadge(ActivityType.NewEventQuest)
            ),
            list = ScrollList(
                Column(
                        Banner(MenuButtonType.NormalQuests, "zone_3_popup_image", "quests_story_banner"),
                        Banner(MenuButtonType.DailyQuests, "zone_1_popup_image", "quests_daily_banner"),
                        Banner(MenuButtonType.EventQuests, "event_mooncake", "quests_event_banner"),
                        Column()
                            .Spaced(RowGap)
                            .FillWidth()
                            .With(rows => elements = new(rows, _ => new UIQuestElement())),
                        allDone = Paragraph("quests_all_done").OnDark().Tall(300).Hidden()
                    )
                    .Spaced(RowGap)
                    .Padded(new Insets(0, 0, 0, Theme.Gap))
            )
        );

    /// <summary>
    /// Stores the node under its tab as well as returning it; a second call for the same tab would
    /// replace the entry, and Refresh would lose hold of the first banner.
    /// </summary>
    Node Banner(MenuButtonType tab, string pictureId, string textKey) =>
        banners[tab] = Vignette(
            Layers(
                Picture(pictureId),
                Shade(),
                Heading(textKey).OverArt().Tall(70).FillWidth(Theme.Gap).Pin(Anchor.Bottom, 0, Theme.SmallGap)
            ),
            height: 290
        );
}
