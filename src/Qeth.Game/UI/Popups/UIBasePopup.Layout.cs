namespace Qeth.Game.UI;

public partial class UIBasePopup
{
    const float RibbonRise = 78;
    const float AppearSeconds = 0.2f;

    /// <summary>At the card's corner; runs <see cref="OnCancel"/> unless the popup sets another handler.</summary>
    protected Button closeButton = null!;

    /// <summary>The dimmed screen around the card; does nothing unless the popup wires it.</summary>
    protected Button shadowButton = null!;

    /// <summary>The card, with its ribbon and close button.</summary>
    protected Node mainTransform = null!;

    /// <summary>The usual popup: a cream card as tall as its content, under a ribbon with the title.</summary>
    protected Node Dialog(Label title, params IEnumerable<Node> content) => Modal(DialogCard(title, Card(), content));

    /// <summary>The same on a plum panel, for festive or picture-heavy popups. Its labels need <c>OnDark</c>.</summary>
    protected Node DarkDialog(Label title, params IEnumerable<Node> content) =>
        Modal(DialogCard(title, Panel(), content));

    /// <summary>Any card over the dimmed screen, with the close button at its top right corner.</summary>
    protected Node Modal(Node card)
    {
        closeButton = CloseButton().Floating().CentredOn(Anchor.TopRight, -14, -14).OnClick(OnCancel);
        shadowButton = TapArea("shadow").On(new Box(Theme.Scrim));
        return Layers(shadowButton, mainTransform = card.Blocking().Holding(closeButton));
    }

    static ColumnGroup DialogCard(Label title, Image surface, IEnumerable<Node> content) =>
        Column(content)
            .Spaced(36)
            .Padded(new Insets(Theme.DialogPadding, 116, Theme.DialogPadding, Theme.DialogPadding + 6))
            .Wide(Theme.DialogWidth)
            .At(0, -RibbonRise / 2)
            .On(surface)
            .Holding(Ribbon(title).Wide(Theme.DialogWidth - 130).Floating().Pin(Anchor.Top, 0, RibbonRise));

    void PlayAppearance()
    {
        if (mainTransform is null)
            return;
        var restingY = mainTransform.Y;
        // A slide, not a swell: the card is copied pixel for pixel, so its text is sharp from the first frame.
        this.Animate(0, 1, AppearSeconds, t => mainTransform.Y = restingY - 70 * (1 - t))
            .Eased(Ease.OutBack)
            .Unscaled();
        mainTransform.Y = restingY - 70;
    }
}
