/*
 * Lays out the popup before a date: the girl's scene, the possible rewards, two rows of power-up
 * slots and the start button. The slots are made with the popup itself, so Build can place them
 * and OnInit can set them up for the mode.
 */
namespace Qeth.Game.Match3;

partial class UIStartMatchPopup
{
    const float RewardSize = 124;

    /// <summary>
    /// The order here is the order on screen: the first four fill the upper row and the rest the
    /// lower, so inserting a slot early pushes another down.
    /// </summary>
    readonly UIPowerUpElement[] powerUps =
    [
        new(PowerUpType.PowerUp250Points),
        new(PowerUpType.PowerUp500Points),
        new(PowerUpType.PowerUp750Points),
        new(PowerUpType.AdsPowerUp),
        new(PowerUpType.DisableUnfavoriteGem),
        new(PowerUpType.Compliment),
        new(PowerUpType.RainbowGem),
    ];
    Label title = null!;
    DateScene scene = null!;
    RowGroup rewardsTransform = null!;
    PillButton startButton = null!;

    protected override Node Build() =>
        Dialog(
            title = Heading(),
            scene = new DateScene(340),
            Section("match_may_win", rewardsTransform = Row().Spaced(Theme.SmallGap)),
            Section("match_power_ups", Row(powerUps[..4]).Spaced(20), Row(powerUps[4..]).Spaced(20)),
            startButton = PrimaryButton("start_date").TappedIn(TutorialStageType.GirlCompliment1).Wide(520)
        );

    static Node Section(string titleKey, params Node[] rows) =>
        Column([Caption(titleKey).AtSize(34).FillWidth(), .. rows]).Spaced(18).FillWidth();
}
