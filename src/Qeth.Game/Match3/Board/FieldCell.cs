namespace Qeth.Game.Match3;

/// <summary>One hexagon of the board. It holds at most one gem.</summary>
public sealed class FieldCell : Node
{
    /// <summary>From one column to the next, and from one row to the next.</summary>
    public static readonly Vector2 Pitch = new(132, 148);

    readonly Image sprite;
    readonly Image glow;
    readonly Image complimentSprite;

    public FieldCell(int column, int row)
    {
        (Column, Row, Cube, Name) = (column, row, HexGrid.ToCube(column, row), $"cell_{column}_{row}");
        sprite = Add(new Image(Art.Sprite("cell_hex"), ImageFit.Stretch).Sized(172, 146));
        glow = Add(new Image(Art.Sprite("gem_highlight"), ImageFit.Stretch).Sized(180, 176).Hidden());
        complimentSprite = Add(Icon("compliment_mark", 72).At(44, 42).Layered(BoardLayers.Mark).Hidden());
    }

    public int Column { get; }
    public int Row { get; }
    public Vector3 Cube { get; }

    /// <summary>All six directions, in their order; null beyond the board's edge.</summary>
    public Dictionary<GemLocation, FieldCell?> SubCells { get; } = [];
    public GemState CurrentState { get; private set; }
    public bool IsComplimentActive => complimentSprite.Active;

    /// <summary>The next gem made here is the rainbow gem.</summary>
    public bool IsRanbowGemCanSpawn { get; set; }
    public bool CanSpawnPowerUps { get; init; }

    public GemElement? CurrentGem
    {
        get;
        set
        {
            field = value;
            UpdateCellBackground();
        }
    }

    public IEnumerable<GemElement> NeighbourGems =>
        SubCells.Values.Select(cell => cell?.CurrentGem).OfType<GemElement>();

    /// <summary>A cell and its gem are always in the same state.</summary>
    public void SetState(GemState state)
    {
        CurrentState = state;
        CurrentGem?.SetState(state);
        sprite.Active = true;
        sprite.Color = GemLooks.Shade(state);
        glow.Active = state is GemState.Touched or GemState.Touchable;
        if (glow.Active && CurrentGem is { } gem)
            glow.Color = GemLooks.Glow(gem.GemColor).WithAlpha(state == GemState.Touched ? 0.8f : 0.25f);
        UpdateCellBackground();
    }

    public void SetComplimentState(bool active) => complimentSprite.Active = active;

    // Gems that no chain can take stand out by having no hexagon.
    void UpdateCellBackground()
    {
        if (CurrentGem is { } gem)
            sprite.Active = !gem.Type.IsTurnGem && !gem.Type.IsPointsGem;
    }
}
