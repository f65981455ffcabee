/*
 * Lays out the help popup with its pages stacked in one place and their dots in a row below;
 * OnPageClick leaves one page active.
 */
namespace Qeth.Game.Tutorials;

partial class UITutorialPopup
{
    /// <summary>
    /// Array order is dot order, and OnInit opens the first entry.
    /// </summary>
    readonly UITutorialPage[] tutorialSteps =
    [
        new("chains", "gem_blue", "gem_blue", "gem_blue"),
        new("spark", "gem_heart", "gem_heart", "gem_heart"),
        new("bombs", "bomb_column_red", "bomb_cross_green", "bomb_block_purple"),
        new("moves", "gem_plus_turn", "icon_moves", "gem_minus_turn"),
    ];

    protected override Node Build() =>
        Dialog(
            Heading("help_title"),
            Layers(tutorialSteps).Tall(UITutorialPage.PageHeight),
            Row(tutorialSteps.Select(page => page.Dot)).Spaced(0)
        );
}
