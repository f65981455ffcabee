namespace Qeth.Game.Shop;

/// <summary>The pieces that the templates of offers share.</summary>
public static class ShopUi
{
    /// <summary>Goods in a burst of light against the evening sky.</summary>
    public static Node Showcase(float height, params IEnumerable<Node> goods) =>
        Vignette(Layers([Picture("shop_showcase"), .. goods]), height);

    /// <summary>The ways to get one thing, side by side.</summary>
    public static RowGroup Options(params IEnumerable<Node> options) => Row(options).FillWidth();

    /// <summary>What the player gets, over the button that gets it.</summary>
    public static ColumnGroup Option(string iconId, Label amount, PillButton button) =>
        Column(Amount(Icon(iconId, 84), amount).FillWidth(), button.FillWidth())
            .Spaced(Theme.SmallGap)
            .Padded(20, 22)
            .FillWidth()
            .On(Tile());
}
