/*
 * Dresses the base dropdown in the kit's look: the constructor builds the closed field, and the
 * three overrides supply its caption, its option rows and the card that holds them.
 */
namespace Qeth.Game.UI;

/// <summary>The kit's dropdown. Its options are named option_0, option_1 and so on.</summary>
public sealed class ThemedDropdown : Dropdown
{
    readonly Label caption;

    public ThemedDropdown()
    {
        // The right inset of 84 clears the arrow, which takes 28 of margin and 44 of width, and
        // leaves 12 between them.
        caption = Number(38).Aligned(TextAlign.Left).Fill(new Insets(Theme.Gap, 0, 84, 0));
        AddRange(
            new Image(Art.Sprite("kit_field")).Fill(),
            caption,
            Icon("icon_down", 44).Tinted(Theme.Rose).Pin(Anchor.Right, -Theme.Gap)
        );
        this.Sized(420, 96);
        HoverScale = PressScale = 1;
    }

    protected override void ShowCaption(string option) => caption.Text = option;

    /// <summary>
    /// The tile is active only behind the chosen row; the other rows show the list's card.
    /// </summary>
    protected override Button BuildOption(string option, bool chosen) =>
        Tappable(
                Tile().With(tile => tile.Active = chosen),
                Number(38)
                    .Showing(option)
                    .Tinted(chosen ? Theme.Rose : Theme.Plum)
                    .Aligned(TextAlign.Left)
                    .Fill(new Insets(20, 0))
            )
            .Tall(84)
            .FillWidth();

    protected override Node BuildList(IEnumerable<Button> options) =>
        Column(options).Spaced(2).Padded(Theme.SmallGap).On(SmallCard());
}
