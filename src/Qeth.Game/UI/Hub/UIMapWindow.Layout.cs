namespace Qeth.Game.UI;

partial class UIMapWindow
{
    Image town = null!;
    Node rails = null!;

    protected override Node Build() =>
        Layers(
            town = Picture(),
            rails = Layers(Rail(Anchor.TopLeft, LeftIcons()), Rail(Anchor.TopRight, RightIcons()))
        );

    // The calendar, then what is on offer.
    static Node[] LeftIcons() => [];

    // Things to play or watch.
    static Node[] RightIcons() => [];

    static ColumnGroup Rail(Vector2 corner, Node[] icons) =>
        Column(icons).Spaced(Theme.SmallGap).Padded(10, 0).Pin(corner, 0, -140);
}
