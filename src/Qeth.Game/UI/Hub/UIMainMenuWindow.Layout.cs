/*
 * Stacks the hub from back to front: the carousel, the meters, then the bottom bar. The map and
 * the page buttons are made with the window itself, while the other nodes exist only once Build
 * has run.
 */
namespace Qeth.Game.UI;

partial class UIMainMenuWindow
{
    readonly UIMapWindow mapWindow = new();

    /// <summary>
    /// Listed by rising enum value, -2 to 2, so that the buttons stand in the order of the
    /// carousel's pages.
    /// </summary>
    readonly UIMainMenuButton[] menuButtons =
    [
        new UIMainMenuButton(UIMainMenuButtonType.Quest, "tab_quests", ActivityType.NewQuest).ShownIn(
            TutorialStageType.TutorFinish
        ),
        new(UIMainMenuButtonType.Photos, "tab_photos", ActivityType.NewPhoto),
        new UIMainMenuButton(UIMainMenuButtonType.Map, "tab_map").TappedIn(TutorialStageType.UserSkill1),
        new UIMainMenuButton(UIMainMenuButtonType.Profile, "tab_profile").TappedIn(TutorialStageType.Map2),
        new(UIMainMenuButtonType.Shop, "tab_shop", ActivityType.NewShopItems),
    ];

    SubwindowManager subwindows = null!;
    HubTopBar topBar = null!;

    protected override Node Build() =>
        Layers(
            subwindows = new SubwindowManager(),
            topBar = new HubTopBar(),
            new Image(Art.Sprite("hub_bottom_bar"))
                .Pin(Anchor.Bottom)
                .Blocking()
                .Holding(Row(menuButtons).Spaced(0).Pin(Anchor.Bottom))
        );
}
