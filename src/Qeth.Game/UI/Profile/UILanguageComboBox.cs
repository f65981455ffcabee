/*
 * Swaps two rows that share one place: the line with the current language, and the row of language
 * buttons. Init attaches the handlers, Open and Choose react to taps, and both go through
 * ShowList, which keeps exactly one row active.
 */
namespace Qeth.Game.UI;

/// <summary>The line of the settings that shows the language, and turns into the choice of all four when tapped.</summary>
public sealed class UILanguageComboBox : View
{
    /// <summary>
    /// Made with the view, one button for each enum value, because Build places them and Init wires
    /// them.
    /// </summary>
    readonly Dictionary<LocalizationLanguage, PillButton> languageButtons = Enum.GetValues<LocalizationLanguage>()
        .ToDictionary(language => language, language => SecondaryButton(NameKey(language)).Small().FillWidth());

    PillButton mainButton = null!;
    Node mainRect = null!;
    Node fullRect = null!;

    public void Init()
    {
        mainButton.Clicked.Set(Open);
        foreach (var (language, button) in languageButtons)
            button.Clicked.Set(() => Choose(language));
        ShowList(false);
    }

    /// <summary>
    /// Closes the list when the view is disabled, so it does not come back open.
    /// </summary>
    protected override void OnDisable() => ShowList(false);

    protected override Node Build() =>
        Column(
                mainRect = SettingsPanel.Line(
                    "icon_language",
                    "profile_language",
                    mainButton = SecondaryButton().Small(380).WithIcon("icon_down").Silent().Named("language")
                ),
                fullRect = Row(languageButtons.Values).Spaced(Theme.SmallGap).Tall(mainRect.Height).FillWidth()
            )
            .FillWidth();

    // Each language is named in itself, whichever is current.
    static string NameKey(LocalizationLanguage language) => "language_" + language.ToString().ToLowerInvariant();

    /// <summary>
    /// The main button is silent, so the tap sound is played here. Tones are set on each opening
    /// because the current language may have changed since the last one.
    /// </summary>
    void Open()
    {
        SoundManager.Instance.PlaySound("tap_interface");
        foreach (var (language, button) in languageButtons)
            button.Tone = language == Locale.Current ? ButtonTone.Rose : ButtonTone.Plum;
        ShowList(true);
    }

    void Choose(LocalizationLanguage language)
    {
        // Nothing to change, so the list stays open.
        if (language == Locale.Current)
            return;
        LocalizationManager.Instance.ChangeLocalizationLanguage(language);
        ShowList(false);
    }

    /// <summary>
    /// Rereads the current language for the label, which is why Choose calls it after the change.
    /// </summary>
    void ShowList(bool isOpen)
    {
        (mainRect.Active, fullRect.Active) = (!isOpen, isOpen);
        mainButton.Label.Localized(NameKey(Locale.Current));
    }
}
