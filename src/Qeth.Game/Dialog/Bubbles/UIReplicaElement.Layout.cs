namespace Qeth.Game.Dialog;

partial class UIReplicaElement
{
    public const float BottomMargin = 56;

    const float CardHeight = 290;
    const float TagInset = 48;
    const float RiseSeconds = 0.2f;

    Button button = null!;
    Node card = null!;
    Node tapableZone = null!;
    Node herTag = null!;
    Node playersTag = null!;
    Label girlName = null!;
    Label playerName = null!;
    Label text = null!;
    Tween? rise;

    /// <summary>Slides up from its resting place, to make room for the answers.</summary>
    public void RiseBy(float height)
    {
        rise?.Kill();
        rise = card.MoveYTo(restingY + height, RiseSeconds).Unscaled();
    }

    // A tap anywhere on the screen is a tap on the bubble.
    protected override Node Build() =>
        Layers(
            button = TapArea("next_line"),
            card = new Node(
                isNarration ? Panel() : SmallCard(),
                text = (isNarration ? Paragraph().OnDark() : Paragraph().Aligned(TextAlign.Left))
                    .AtSize(42)
                    .Fill(new Insets(54, isNarration ? 36 : 50, 62, 36)),
                herTag = Tag(girlName = Heading().AtSize(42)).Pin(Anchor.TopLeft, TagInset, 38),
                playersTag = GoldTag(playerName = Heading().AtSize(42)).Pin(Anchor.TopRight, -TagInset, 38),
                tapableZone = Icon("icon_next", 44)
                    .Named("tap_hint")
                    .Tinted(isNarration ? Theme.Gold : Theme.Rose)
                    .Pin(Anchor.BottomRight, -26, 26)
            )
                .Tall(CardHeight)
                .FillWidth(Theme.ScreenMargin)
                .Pin(Anchor.Bottom, 0, restingY)
        );

    // She speaks from the left of the bubble and the player from the right.
    void ShowSpeaker(string speaker, bool isPlayer)
    {
        herTag.Active = !isNarration && !isPlayer;
        playersTag.Active = !isNarration && isPlayer;
        (isPlayer ? playerName : girlName).Text = speaker;
    }
}
