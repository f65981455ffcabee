namespace Qeth.Game.Girls;

/// <summary>One tab of the girl menu. Its cells are made when it is first shown, and refreshed at every showing.</summary>
public abstract class GirlPanel(MenuButtonType type) : View
{
    public const float PanelHeight = 900;

    bool hasCells;

    protected ColumnGroup Cells { get; private set; } = null!;

    public void ShowFor(MenuButtonType tab, GirlStaticData girl)
    {
        Active = tab == type;
        if (!Active)
            return;
        if (!hasCells)
            CreateCells(girl);
        hasCells = true;
        Refresh(girl);
    }

    protected abstract void CreateCells(GirlStaticData girl);

    protected virtual void Refresh(GirlStaticData girl)
    {
        foreach (var cell in Cells.Children.OfType<GirlCell>())
            cell.Refresh();
    }

    protected override Node Build() => ScrollList(Cells = Column().Spaced(12)).Named($"panel_{type}");
}

/// <summary>A row of a <see cref="GirlPanel"/>.</summary>
public abstract class GirlCell : View
{
    /// <summary>Four of them fill the panel.</summary>
    protected const float CellHeight = 216;

    public abstract void Refresh();
}
