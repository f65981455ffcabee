namespace Qeth.Game.UI;

partial class UIMainMenuWindow
{
    readonly UIMapWindow mapWindow = new();

    readonly UIMainMenuButton[] menuButtons =
    [
        new(UIMainMenuButtonType.Quest, "tab_quests", ActivityType.NewQuest),
        new(UIMainMenuButtonType.Photos, "tab_photos", ActivityType.NewPhoto),
        new(UIMainMenuButtonType.Map, "tab_map"),
        new(UIMainMenuButtonType.Profile, "tab_profile"),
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
