/*
 * Lists the pictures of the main menu, the map at four times of day, the profile pages and a few
 * popups that ask for feedback. Town changes only the profile and does nothing in the game,
 * whereas Profile and Rated open their subject themselves. The helpers also build the state part
 * of the name from their arguments.
 */
namespace Qeth.Dev;

sealed class HubShots : ShotSet
{
    public override PlayerSetup Setup => new() { Profile = Preset.MidGame };

    /// <summary>
    /// The skills page appears twice with the same state, so the second entry sets its Name by
    /// hand; otherwise both would be "UIPersonalWindow-skills".
    /// </summary>
    public override IEnumerable<Shot> Shots =>
        [
            Shot.Of<UIMainMenuWindow>(_ => { }),
            Town(DayTimeType.Morning, Preset.AfterTutorial),
            Town(DayTimeType.Day, Preset.MidGame.WithDungeonEvent()),
            Town(DayTimeType.Evening, Preset.LateGame),
            Town(DayTimeType.Night, Preset.LateGame),
            Shot.Of<OfferIcons>(player => player.Tap("girl_packs")),
            Profile(MenuButtonType.Skills),
            Profile(MenuButtonType.Skills) with
            {
                Name = "UIPersonalWindow-skills-top",
                Setup = new() { Profile = Preset.MidGame.With(game => game.Player.SkillLevels[1] = 5) },
            },
            Profile(MenuButtonType.Inventory),
            Profile(MenuButtonType.Settings),
            Shot.Of<UILanguageComboBox>(player => OpenProfile(player, MenuButtonType.Settings).Tap("language")),
            Shot.Popup<UIFeedbackPopup>(),
            Shot.Popup<UIFacebookPopup>(),
            Shot.Popup<UIRateUsPopup>(),
            Rated(stars: 2, "feedback"),
            Rated(stars: 5, "thanks"),
        ];

    /// <summary>
    /// The empty action relies on these profiles starting on the map. The hour is laid over the
    /// given preset, and Morning yields the name "UIMapWindow-morning".
    /// </summary>
    static Shot Town(DayTimeType hour, Preset progress) =>
        Shot.Of<UIMapWindow>(_ => { }, hour.ToString().ToLowerInvariant()) with
        {
            Setup = new() { Profile = progress.With(game => game.Player.TimeOfDay = hour) },
        };

    static Shot Profile(MenuButtonType tab) =>
        Shot.Of<UIPersonalWindow>(player => OpenProfile(player, tab), tab.ToString().ToLowerInvariant());

    /// <summary>
    /// Hands the player back so that a caller can go straight on with a tap, as the language shot
    /// does.
    /// </summary>
    static Player OpenProfile(Player player, MenuButtonType tab)
    {
        UIMainMenuController.ShowPage(UIMainMenuButtonType.Profile, tab);
        return player;
    }

    /// <summary>
    /// The number of stars picks the button, 2 giving "star_2". The state only names the picture
    /// and has to be kept in line with what that rating brings up.
    /// </summary>
    static Shot Rated(int stars, string state) =>
        Shot.Of<UIRateUsPopup>(
            player =>
            {
                UIPopupManager.Instance.ShowOnTop(UIpopupType.RateUsPopup);
                player.Tap("star_" + stars);
            },
            state
        );
}
