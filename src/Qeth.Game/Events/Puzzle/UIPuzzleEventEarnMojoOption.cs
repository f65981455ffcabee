/*
 * Lays out an icon, a title and a button in one row, where the button and not the whole row runs
 * the action. Tint gives the title a league's colour and needs the label that Build creates.
 */
namespace Qeth.Game.Events;

/// <summary>One way to earn berries.</summary>
/// <param name="name">Of the button that takes the click.</param>
public sealed class UIPuzzleEventEarnMojoOption(string name, string iconId, string titleKey, Action action) : View
{
    Label titleText = null!;

    public void Tint(League league) => titleText.Color = league.Color;

    protected override Node Build() =>
        Row(
                Icon(iconId, 88),
                titleText = Paragraph(titleKey).AtSize(34).Aligned(TextAlign.Left).Tall(96),
                PrimaryButton("puzzle_event_go").Named(name).Small(200).OnClick(action)
            )
            .Spaced(20)
            .Padded(20, 12)
            .FillWidth()
            .On(Tile());
}
