/*
 * Stacks the closing tap area beneath the bubble, so that a tap on the link reaches the link and a
 * tap elsewhere closes the tooltip.
 */
namespace Qeth.Game.UI;

partial class UITooltip
{
    /// <summary>
    /// Both texts start at this width; Init fits short ones to their own length.
    /// </summary>
    const float TextWidth = 620;

    Node bubble = null!;
    /// <summary>
    /// Separate from the bubble, so the text can stay transparent while the bubble grows.
    /// </summary>
    Node content = null!;
    Label mainText = null!;
    Label linkLabel = null!;
    Button linkTextButton = null!;
    Button closeButton = null!;

    protected override Node Build() =>
        Layers(
            closeButton = TapArea("closeTooltip"),
            bubble = Column(
                    content = Column(
                            mainText = Paragraph().AtSize(36).Wide(TextWidth),
                            linkTextButton = Tappable(
                                    linkLabel = Heading().AtSize(36).Tinted(Theme.Rose).Wide(TextWidth)
                                )
                                .Named("link")
                                .Fitted()
                        )
                        .Spaced(Theme.SmallGap)
                )
                .Padded(new Insets(40, Theme.Gap, 40, Theme.Gap + 6))
                .On(Layers(SmallCard(), Frame(Theme.Blush)))
        );
}
