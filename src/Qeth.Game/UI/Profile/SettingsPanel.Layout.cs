/*
 * Lays out the settings as a column packed to the top: a picture header with the player's name and
 * id, a card for sound, voices and language, a card of account actions, and a version capsule.
 * Build stores the labels and controls in fields while it creates them, so the rest of the class
 * can use them only after it has run. Line shapes a row and Section stacks rows on a card. Fixed
 * titles follow their localization keys, while the name, id and version start empty and must be
 * given their text.
 */
namespace Qeth.Game.UI;

partial class SettingsPanel
{
    /// <summary>
    /// Shared by the three action buttons, so their edges line up; each title takes the width that
    /// is left in its line.
    /// </summary>
    const float ActionWidth = 380;

    Label usernicknameText = null!;
    Label userIdText = null!;
    Label clientVersionText = null!;
    UIToggleButton soundMuteButton = null!;
    UIToggleButton replicaMuteButton = null!;
    UILanguageComboBox languageComboBox = null!;
    /// <summary>
    /// Made without a key, so it has no text until some is set, unlike the two buttons below.
    /// </summary>
    PillButton logInToGPButton = null!;
    PillButton feedBackButton = null!;
    PillButton resetProgressButton = null!;

    /// <summary>A line of the settings: what it is about, then its control.</summary>
    internal static RowGroup Line(string iconId, string titleKey, Node control) =>
        Row(
                Icon(iconId, 80),
                Heading(titleKey).AtSize(Theme.BodySize).OneLine().Aligned(TextAlign.Left).FillWidth(),
                control
            )
            .Tall(136)
            .FillWidth();

    /// <summary>
    /// The order inside the header is the drawing order: the shade must follow the picture to
    /// darken it, the texts come after the shade to stay bright, and the gold frame lies over them
    /// all. The buttons are named after their keys have been applied, so the feedback button is
    /// called feedback and not profile_write. In the version capsule OnDark turns the captions from
    /// Muted to Lilac, since they lie on a dark surface.
    /// </summary>
    protected override Node Build() =>
        Column(
                Vignette(
                    Layers(
                        Picture("zone_1_popup_image"),
                        Shade(),
                        Row(
                                Icon("tab_profile", 150),
                                Column(
                                        usernicknameText = Number(Theme.TitleSize)
                                            .OverArt()
                                            .Aligned(TextAlign.Left)
                                            .FillWidth(),
                                        Row(
                                                IdText().Localized("profile_player_id"),
                                                userIdText = IdText().Aligned(TextAlign.Left).FillWidth()
                                            )
                                            .Spaced(8)
                                            .FillWidth()
                                    )
                                    .Spaced(0)
                                    .FillWidth()
                            )
                            .FillWidth(Theme.ScreenMargin)
                            .Pin(Anchor.Bottom, 0, 24),
                        Frame(Theme.Gold)
                    ),
                    height: 280
                ),
                Section(
                    Line("icon_sound", "profile_sound", soundMuteButton = new UIToggleButton("sound")),
                    Divider(),
                    Line("icon_voice", "profile_voices", replicaMuteButton = new UIToggleButton("voices")),
                    Divider(),
                    languageComboBox = new UILanguageComboBox()
                ),
                Section(
                    Line(
                        "icon_link",
                        "profile_account",
                        logInToGPButton = PrimaryButton().Small(ActionWidth).Named("link_account")
                    ),
                    Divider(),
                    Line(
                        "icon_mail",
                        "profile_feedback",
                        feedBackButton = SecondaryButton("profile_write").Small(ActionWidth).Named("feedback")
                    ),
                    Divider(),
                    Line(
                        "icon_reset",
                        "profile_progress",
                        resetProgressButton = SecondaryButton("profile_start_over")
                            .Small(ActionWidth)
                            .Named("reset_progress")
                    )
                ),
                Row(Caption("profile_version").OnDark(), clientVersionText = Caption().OnDark())
                    .Spaced(8)
                    .Padded(Theme.Gap, 6)
                    .On(Pill())
            )
            .Packed(Anchor.Top)
            .Fill();

    /// <summary>
    /// The tint must come after OverArt, which sets white; the dark outline stays, 32 / 9 or about
    /// 3.6 thick.
    /// </summary>
    static Label IdText() => Number(32).OverArt().Tinted(Theme.Gold);

    /// <summary>
    /// With no spacing, a divider touches the lines on both sides. The account card is thus three
    /// lines of 136, two dividers of 3 and a padding of 14 above and below: 442 in all.
    /// </summary>
    static ColumnGroup Section(params IEnumerable<Node> lines) =>
        Column(lines).Spaced(0).Padded(40, Theme.SmallGap).FillWidth().On(SmallCard());
}
