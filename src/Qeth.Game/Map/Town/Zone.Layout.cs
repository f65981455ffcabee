namespace Qeth.Game.Map;

partial class Zone
{
    const float PlateY = -128;
    const float StripWidth = 380;
    const float PortraitGap = 6;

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

    // A crowd huddles together, so that it stays clear of the rails and of the landmark across the street.
    static float StripSpacing(int count) =>
        count < 2 ? 0 : Math.Min(PortraitGap, (StripWidth - count * GirlMapElement.Side) / (count - 1));
}
