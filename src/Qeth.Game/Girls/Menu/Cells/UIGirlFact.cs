/*
 * Shows a fact about a girl, or a lock in its place while it is closed. Init only stores the fact
 * and Refresh writes the controls, so a new cell stays blank until its first Refresh, and a fact
 * opened later appears with the next one.
 */
namespace Qeth.Game.Girls;

public sealed class UIGirlFact : GirlCell
{
    Image mark = null!;
    Label title = null!;
    Label description = null!;
    GirlFact fact = null!;

    /// <summary>
    /// Has to come before the first Refresh, which reads the fact.
    /// </summary>
    public void Init(GirlFact fact) => this.fact = fact;

    public override void Refresh()
    {
        mark.Sprite = Art.Sprite(fact.IsOpen ? "affection_facts" : "icon_lock");
        // The title shows even for a closed fact; only the description is held back.
        title.Localized(fact.TitleKey);
        description
            .Localized(fact.IsOpen ? fact.DescriptionKey : "unknown")
            .Tinted(fact.IsOpen ? Theme.Plum : Theme.Muted);
    }

    protected override Node Build() =>
        Row(
                mark = Icon(null, 64),
                Column(
                        title = Heading().AtSize(Theme.CaptionSize).Tinted(Theme.Rose),
                        description = Paragraph()
                            .AtSize(Theme.CaptionSize)
                            .Aligned(TextAlign.Left)
                            .With(text => text.LineSpacing = 1.15f)
                    )
                    .Spaced(0)
                    .Packed(Anchor.Left)
                    .FillWidth()
            )
            .Spaced(20)
            .Padded(22, 8)
            .With(row => row.Height = 126)
            .FillWidth()
            .On(Tile());
}
