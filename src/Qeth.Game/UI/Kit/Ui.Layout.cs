namespace Qeth.Game.UI;

/// <summary>The vocabulary of templates. It is imported everywhere, so a template calls these by their bare names.</summary>
public static partial class Ui
{
    public static RowGroup Row(params IEnumerable<Node> children) => new RowGroup().Spaced(Theme.Gap).Holding(children);

    public static ColumnGroup Column(params IEnumerable<Node> children) =>
        new ColumnGroup().Spaced(Theme.Gap).Holding(children);

    public static GridGroup Grid(int columns, params IEnumerable<Node> children) =>
        new GridGroup(columns).Spaced(Theme.Gap).Holding(children);

    /// <summary>Children on top of each other, each placed by its own anchors. It fills its parent unless sized.</summary>
    public static Node Layers(params IEnumerable<Node> children) => new Node(children).Fill();

    /// <summary>Takes the spare room of a row or a column.</summary>
    public static Node Spacer() => new Node().Fill();

    /// <summary>A hairline across a column.</summary>
    public static Box Divider() => new Box(Theme.Hairline).Tall(3).FillWidth();

    /// <summary>A column or grid that scrolls, with a slim bar in the margin at its right. It fills its parent unless sized.</summary>
    public static ScrollView ScrollList(Node content)
    {
        var list = new ScrollView(content.FillWidth()).Fill();
        var bar = new Scrollbar(new Box(Theme.Lilac.WithAlpha(0.7f), 5)).Wide(10).FillHeight(12).Pin(Anchor.Right, 20);
        list.Scrollbar = list.Add(bar.Hidden());
        return list;
    }

    /// <summary>Puts a surface behind the node's children, as large as the node.</summary>
    public static T On<T>(this T node, Node surface)
        where T : Node => node.With(n => n.Insert(0, surface.Fill().Floating()));
}
