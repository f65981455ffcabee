/*
 * Lists the pictures of parts that belong to no single feature: the widget sheet, the loading
 * screen, general popups and tooltips. Almost nothing is tapped; the actions call the managers
 * directly, and the player argument goes unused. Texts are looked up inside the lambdas, so that
 * happens when a shot runs and not when the list is built.
 */
namespace Qeth.Dev;

sealed class FrameworkShots : ShotSet
{
    public override PlayerSetup Setup => new() { Profile = Preset.AfterTutorial };

    public override IEnumerable<Shot> Shots =>
        [
            Shot.Of<WidgetSheet>(_ => Scene.Current.Root.Add(new WidgetSheet())),
            Shot.Of<UISplashScreenWindow>(_ => ShowLoading()),
            Shot.Popup<UIStandartPopup>(() =>
                new StandartPopupInfo(
                    StandartPopupType.DoubleButton,
                    Locale.Get("warning"),
                    Locale.Get("rewrite_warning"),
                    Locale.Get("yes"),
                    Locale.Get("no")
                )
            ),
            Shot.Popup<UIInformPopup>(() => new InformPopupInfo("warning", "server_connection_problem")),
            Shot.Popup<UITechnicalWorksPopup>(() => new TechWorksPopupInfo("Warning", "server_works_in_progress")),
            Shot.Popup<UIResetPopup>(() => new ResetPopupInfo("warning", "clear_progress")),
            Shot.Of<UITooltip>(_ =>
                Tooltips.ShowTooltip(Locale.Get("girl_1_description"), Scene.Current.Root.Add(new Node().At(400, 0)))
            ),
            Shot.Of<UIFloatingTooltip>(_ =>
                Tooltips.ShowFloatingTooltip(Locale.Format("not_enough_crystalls_description", 7))
            ) with
            {
                SettleSeconds = 0.5f,
            },
            Shot.Of<UICashIncomeTooltip>(_ => Tooltips.ShowIncomeTooltip("+3", Art.Sprite("crystalls"), 3)),
        ];

    /// <summary>
    /// Reads Instance on each use, since a game is started for each picture. A value kept in a
    /// field could belong to an earlier one.
    /// </summary>
    static TooltipManager Tooltips => TooltipManager.Instance;

    /// <summary>
    /// Gives the splash screen a text to show, looked up beforehand, so the picture does not depend
    /// on any loading being under way.
    /// </summary>
    static void ShowLoading() =>
        UIManager.Instance.ShowWindow<UISplashScreenController>(
            new SplashScreenData { type = SplashScreenType.Text, text = Locale.Get("loading_profile") }
        );
}
