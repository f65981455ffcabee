/*
 * Lays out the map page: the town's picture at the back, the landmarks on it, and the two rails of
 * icons on top. The rails share one parent, which Refresh searches for IRailItem, so an icon added
 * to either rail is refreshed without further wiring if it implements that.
 */
namespace Qeth.Game.UI;

partial class UIMapWindow
{
    // Far ones first, so that nearer landmarks lie over them.
    readonly Zone[] zones =
    [
        Landmark(ZoneType.Zone6, 220, 490),
        Landmark(ZoneType.Zone5, -240, 360),
        Landmark(ZoneType.Zone4, 230, 80),
        Landmark(ZoneType.Zone3, -240, -70),
        Landmark(ZoneType.Zone2, 240, -320),
        Landmark(ZoneType.Zone1, -240, -496).ShownIn(TutorialStageType.Map1),
    ];

    /// <summary>
    /// Kept in a field because Init has to hand it the controller.
    /// </summary>
    readonly OfferIcons offers = new();
    Image town = null!;
    Node rails = null!;

    protected override Node Build() =>
        Layers(
            town = Picture(),
            Layers(zones),
            rails = Layers(
                Rail(Anchor.TopLeft, [.. LeftIcons(), offers]),
                Rail(Anchor.TopRight, [.. RightIcons(), new VideoRewardIcon(), new UIFacebookPromo()])
            )
        );

    // The calendar, then what is on offer.
    static Node[] LeftIcons() => [new UICalendar()];

    // Things to play or watch.
    static Node[] RightIcons() =>
        [
            new UIGatcha(),
            new UIPuzzleEventRatingControl(),
            new BorrowGirlIcon(),
            new DungeonIcon(),
            new UICrosspromoIcon(),
        ];

    /// <summary>
    /// The coin goes on the side opposite to the landmark's offset: x = 220 gives -1, x = -240
    /// gives 1.
    /// </summary>
    static Zone Landmark(ZoneType type, float x, float y) => new Zone(type, coinSide: -Math.Sign(x)).At(x, y);

    static ColumnGroup Rail(Vector2 corner, Node[] icons) =>
        Column(icons).Spaced(Theme.SmallGap).Padded(10, 0).Pin(corner, 0, -140);
}
