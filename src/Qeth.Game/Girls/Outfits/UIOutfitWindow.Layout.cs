/*
 * Builds the wardrobe screen: background, glow, a place for the figure, the top and bottom groups
 * and the view button. The figure and the outfit buttons aren't made here, since they depend on
 * the girl; OnCreate adds them to the two empty nodes. The glow and the lock card start hidden.
 */
namespace Qeth.Game.Girls;

partial class UIOutfitWindow
{
    Image background = null!;
    Image glow = null!;
    /// <summary>
    /// Has the figure's natural size and is scaled as a whole in view mode.
    /// </summary>
    Node girlTransform = null!;
    Node topGroup = null!;
    Button backButton = null!;
    Label girlNameLabel = null!;
    /// <summary>
    /// Kept outside both groups, which view mode hides, so that it stays there to end that mode.
    /// </summary>
    Button viewButton = null!;
    /// <summary>
    /// Taken as the last image inside the round button, so it depends on the order in which that
    /// button nests its images.
    /// </summary>
    Image viewIcon = null!;
    Node lockPart = null!;
    Label unlockText = null!;
    Node botGroup = null!;
    ScrollView scrollRect = null!;
    Node contentTransform = null!;

    protected override Node Build() =>
        Layers(
            background = Picture(),
            glow = Glow(1500).At(0, 160).Faded(0).Hidden(),
            girlTransform = new Node().Sized(UISpineGirl.NaturalWidth, UISpineGirl.NaturalHeight).Pin(Anchor.Bottom),
            topGroup = Layers(
                backButton = RoundButton("icon_back")
                    .Named("back")
                    .Pin(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin),
                Ribbon(girlNameLabel = Heading()).Wide(700).Pin(Anchor.Top, 0, -24)
            ),
            viewButton = RoundButton("icon_view")
                .Named("view")
                .Pin(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin)
                .With(button => viewIcon = button.FindAll<Image>().Last()),
            botGroup = Column(LockPart(), Rack())
                .FillWidth(Theme.ScreenMargin)
                .Pin(Anchor.Bottom, 0, Theme.ScreenMargin)
        );

    /// <summary>
    /// Stays hidden until Wear meets an outfit that the player doesn't own.
    /// </summary>
    Node LockPart() =>
        lockPart = Row(Icon("icon_lock", 88), unlockText = Paragraph().Aligned(TextAlign.Left))
            .Padded(Theme.LargeGap, Theme.Gap)
            .FillWidth()
            .On(SmallCard())
            .Hidden();

    /// <summary>
    /// The row starts empty and gets one button for each outfit; it scrolls sideways only.
    /// </summary>
    Node Rack() =>
        Layers(
                Panel(),
                scrollRect = new ScrollView(contentTransform = Row().With(row => row.Width = 940), Axes.X).Fill(34)
            )
            .Tall(450);
}
