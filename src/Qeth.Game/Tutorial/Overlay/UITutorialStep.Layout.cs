/*
 * Builds the overlay as three layers: the shadow, a tap area over it and the speech column on top.
 * The stage's template decides the dimming, the card's look and whether the tutor is a portrait in
 * the card or a figure behind it. Build fills the node fields that Highlight, OnCreate and OnStart
 * use, so it has to run before them.
 */
namespace Qeth.Game.Tutorials;

partial class UITutorialStep
{
    const float CardWidth = Screen.Width - 2 * Theme.ScreenMargin;
    const float PortraitSize = 204;

    Spotlight shadow = null!;
    Button button = null!;
    Node speech = null!;
    Label text = null!;
    Node prompt = null!;
    UISpineGirl girlGO = null!;

    protected override Node Build()
    {
        var look = stage.StepTemplate;
        // The column ignores input, so a tap on the card reaches the tap area beneath. An undimmed
        // stage keeps its shadow at alpha 0, because Highlight still sets the target on it.
        return Layers(
            shadow = new Spotlight(Theme.Scrim.WithAlpha(look.IsDimmed ? 0.7f : 0), Theme.Gold).Fill(),
            button = TapArea("tutorial_next"),
            speech = Column(SpeechCard(look))
                .Wide(CardWidth)
                .At(0, look.Y)
                .Layered(SortingOrders.TutorialSpeech)
                .With(column => column.IgnoresInput = true)
        );
    }

    Node SpeechCard(TutorialStepTemplate look)
    {
        text = Paragraph().AtSize(38).Aligned(TextAlign.Left).Tinted(look.IsDark ? Color.White : Theme.Plum);
        var card = Row(text).Named("tutorial_card").Padded(40, 54).FillWidth();
        if (look.Icon is { } icon)
            card.Add(new Node(Glow(220), Icon(icon, 132)).Sized(132));
        card.On(look.IsDark ? Panel() : SmallCard());
        // Index 1 gives the order text, portrait, icon.
        if (look.Tutor == TutorPlace.Portrait)
            card.Insert(1, Portrait());
        else
            card.Insert(0, Figure(look.Tutor));
        // Made for each stage, even one that waits for its button, because WatchSubject shows it
        // once that button is out of reach.
        return card.Holding(
            Tag(Heading("girl_1_name").AtSize(36)).Floating().Pin(Anchor.TopLeft, 44, 32),
            prompt = Prompt().Floating().Pin(Anchor.BottomRight, -44, -26)
        );
    }

    Node Portrait() =>
        new Node(
            new Box(Theme.Gold, PortraitSize).Fill(),
            Layers(Picture("kit_page"), Glow(280), girlGO = new UISpineGirl(TutorId, 700).Pin(Anchor.Top, 0, 62))
                .Fill(7)
                .Masked(PortraitSize)
        ).Sized(PortraitSize);

    // She stands behind her card, which hides where the mask cuts her.
    Node Figure(TutorPlace side) =>
        new Node(girlGO = new UISpineGirl(TutorId, 1300).Pin(Anchor.Top))
            .Sized(700, 700)
            .Masked()
            .Floating()
            .CentredOn(Anchor.Top, side == TutorPlace.Left ? -190 : 150, 320);

    /// <summary>
    /// The arrow fades in for 0.8 seconds, then moves 10 units in 0.4 seconds and back in another
    /// 0.4.
    /// </summary>
    static RowGroup Prompt() =>
        GoldTag(Caption("tutorial_tap_to_continue"))
            .Named("tutorial_prompt")
            .Spaced(Theme.SmallGap)
            .Holding(Icon("icon_down", 34).Tinted(Theme.Bronze).At(0, -5).Having(new UITutorialArrowTweener(0.8f, 10)));
}
