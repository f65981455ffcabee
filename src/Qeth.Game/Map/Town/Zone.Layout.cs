namespace Qeth.Game.Map;

partial class Zone
{
    const float PlateY = -128;
    const float PortraitGap = 6;

    // The width of one portrait with its share of the gap, and the width that a crowd of four or more spreads over.
    const float PortraitWidth = GirlMapElement.Side + PortraitGap;
    const float CrowdWidth = 650;
    const int Crowd = 4;
    const float ScreenMargin = 8;

    Button button = null!;
    Node coverGraphic = null!;
    Label title = null!;
    Node closedMark = null!;
    Profit profit = null!;
    RowGroup girlStrip = null!;
    CellList<int, GirlMapElement> girlIcons = null!;

    protected override Node Build()
    {
        girlStrip = Row().At(0, PlateY - 74);
        girlIcons = new(girlStrip, id => new GirlMapElement(id));
        return new Node(
            button = Tappable(
                    coverGraphic = new Image(Art.Sprite("map_mist"))
                        .At(0, -10)
                        .Holding(Icon("icon_lock", 96).At(0, -10)),
                    Row(
                            closedMark = Icon("icon_clock", 44),
                            title = Heading().AtSize(Theme.CaptionSize).OneLine().OnDark()
                        )
                        .Spaced(6)
                        .Padded(Theme.Gap, 0)
                        .Tall(58)
                        .On(new Image(Art.Sprite("map_plate")))
                        .At(0, PlateY)
                )
                .Named("zone_" + (int)type)
                .With(area => area.DisabledAlpha = 1)
                .Fill(),
            girlStrip,
            profit = new Profit().At(coinSide * 130, -66)
        ).Sized(340, 320);
    }

    public static float StripWidth(int count) => count >= Crowd ? CrowdWidth : count * PortraitWidth;

    // The portraits are spread evenly over the strip, and a wide strip leans towards the street to stay on the screen.
    void LayOutStrip(int count)
    {
        var width = StripWidth(count);
        girlStrip.Spacing = count < 2 ? 0 : (width - count * GirlMapElement.Side) / (count - 1);
        var room = Screen.Width / 2 - ScreenMargin - width / 2;
        girlStrip.X = room < 0 ? 0 : Math.Clamp(0, -room - X, room - X);
    }
}
