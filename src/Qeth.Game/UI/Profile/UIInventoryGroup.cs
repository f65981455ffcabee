namespace Qeth.Game.UI;

/// <summary>A shelf of items in rows of four; empty cells fill the last row.</summary>
/// <param name="titleKey">What kind of items it holds.</param>
/// <param name="iconId">Stands before the title.</param>
/// <param name="emptyKey">Says how to come by them, while there are none.</param>
public sealed class UIInventoryGroup(string titleKey, string iconId, string emptyKey) : View
{
    const int Columns = 4;

    CellList<int, UIInventoryElement> elements = null!;
    Label emptyText = null!;

    public void Init(List<ItemStaticData> items)
    {
        var cells = (items.Count + Columns - 1) / Columns * Columns;
        elements.Show(
            Enumerable.Range(0, cells),
            place => place,
            (cell, place) => cell.Init(items.ElementAtOrDefault(place))
        );
        emptyText.Active = items.Count == 0;
    }

    protected override Node Build()
    {
        var grid = Grid(Columns).Spaced(20);
        elements = new(grid, _ => new UIInventoryElement());
        return Column(
                Row(Icon(iconId, 68), Heading(titleKey).OneLine().Aligned(TextAlign.Left).FillWidth())
                    .Spaced(Theme.SmallGap)
                    .FillWidth(),
                grid,
                emptyText = Paragraph(emptyKey).Tinted(Theme.Muted)
            )
            .Spaced(20)
            .Padded(new Insets(40, Theme.Gap, 40, 44))
            .FillWidth()
            .On(SmallCard());
    }
}
