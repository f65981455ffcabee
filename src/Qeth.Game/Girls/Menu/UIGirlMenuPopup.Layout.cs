/*
 * Builds the popup's dialog: name, header, tab bar, stacked panels and the two buttons that lead
 * on to outfits and skills. Build fills the fields while it nests the nodes, so they hold nothing
 * until it has run. The other half of the class then wires them in OnInit and switches panels in
 * Refresh.
 */
namespace Qeth.Game.Girls;

partial class UIGirlMenuPopup
{
    /// <summary>
    /// These lie on top of each other; ShowFor activates just the one whose type is the chosen tab.
    /// Skills have no panel here, because their button opens the full window instead.
    /// </summary>
    readonly GirlPanel[] panels = [new GirlOverviewPanel(ColorKey), new GirlGiftsPanel(), new GirlAffectionPanel()];

    Label girlName = null!;
    GirlHeader header = null!;
    TabBar menuButtons = null!;
    Button outfitButton = null!;
    Button skillsButton = null!;

    protected override Node Build() =>
        Dialog(
                girlName = Heading(),
                Column(
                        header = new GirlHeader(),
                        menuButtons = new TabBar(
                            new(MenuButtonType.Overview, "girl_tab_overview"),
                            new UIMenuButton(MenuButtonType.Gifts, "girl_tab_gifts").With(tab =>
                                tab.Button.TappedIn(TutorialStageType.GirlGift0)
                            ),
                            new(MenuButtonType.Affection, "girl_tab_affection")
                        ),
                        Layers(panels).Tall(GirlPanel.PanelHeight),
                        Row(
                            outfitButton = SecondaryButton("girl_outfits").WithIcon("icon_outfit").Small(400),
                            skillsButton = PrimaryButton("girl_skills").WithIcon("icon_star").Small(400)
                        )
                    )
                    .Spaced(22)
                    .FillWidth()
            )
            .ResumingTutorial()
            .With(_ => closeButton.TappedIn(TutorialStageType.GirlDialog0));
}
