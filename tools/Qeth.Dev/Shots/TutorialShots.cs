/*
 * Lists the pictures of the tutorial popup, window and step. A step is brought up through the
 * profile: Without takes tutorials out of it, and the shot then either just waits or plays a date
 * until the step appears.
 */
using static Qeth.Protocol.TutorialType;

namespace Qeth.Dev;

/// <summary>The first play's own stages are pictured by its journey.</summary>
sealed class TutorialShots : ShotSet
{
    public override PlayerSetup Setup => new() { Profile = Preset.MidGame };

    public override IEnumerable<Shot> Shots =>
        [
            Shot.Popup<UITutorialPopup>(),
            Shot.Of<UITutorialPopup>(OpenBombsPage, "bombs"),
            Shot.Of<UITutorialWindow>(_ => UIManager.Instance.ShowWindow<UITutorialController>()),
            Shot.Of<UITutorialStep>(_ => { }) with
            {
                Setup = new() { Profile = Preset.AfterTutorial.Without(NewGirlVisit) },
            },
            Shot.Of<UITutorialStep>(PlayUntilHint, "points-gem") with
            {
                Setup = new()
                {
                    Profile = Preset.MidGame.Without(
                        Match3AppearPowerUp250,
                        Match3AppearPowerUp500,
                        Match3AppearPowerUp750
                    ),
                },
            },
        ];

    static void OpenBombsPage(Player player)
    {
        // The popup must be open before its help_bombs entry can be tapped.
        UIPopupManager.Instance.ShowPopup(UIpopupType.TutorialPopup);
        player.Tap("help_bombs");
    }

    static void PlayUntilHint(Player player)
    {
        MatchShots.OfferDate(girlId: 1, MatchGameMode.Game);
        // One value carries all three power-ups, matching the three tutorials that the points-gem
        // profile leaves out. It is set before start_date is tapped, so the date begins with them
        // selected.
        Maindata.Current.SelectedPowerUp =
            PowerUpType.PowerUp250Points | PowerUpType.PowerUp500Points | PowerUpType.PowerUp750Points;
        player.Tap("start_date");
        new Pupil(player).PlayUntil(player.Sees<UITutorialStep>);
    }
}
