using Qeth.Protocol;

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
                Setup = new() { Profile = Preset.AfterTutorial.Without(TutorialType.NewGirlVisit) },
            },
            Hint(TutorialType.Match3AppearPowerUp250, "points-gem"),
            Hint(TutorialType.Match3AppearMinusTurnGem, "turn-gem"),
        ];

    static void OpenBombsPage(Player player)
    {
        UIPopupManager.Instance.ShowPopup(UIpopupType.TutorialPopup);
        player.Tap("help_bombs");
    }

    static Shot Hint(TutorialType lesson, string state) =>
        Shot.Of<UITutorialStep>(PlayUntilHint, state) with
        {
            Setup = new() { Profile = Preset.MidGame.Without(lesson) },
        };

    static void PlayUntilHint(Player player)
    {
        Maindata.Current.SelectedPowerUp = PowerUpType.PowerUp250Points;
        MatchShots.StartDate(player, girlId: 1);
        new Pupil(player).PlayUntil(player.Sees<UITutorialStep>);
    }
}
