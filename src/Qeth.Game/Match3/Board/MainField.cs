/*
 * Builds, looks up and empties the hexagonal board of a match. Init closes whatever was running,
 * reads the chosen girl and power-up into the scoring, and starts the routine that fills the
 * board. PrepareBackgroundCells lays out the cells and then has SetCellsLinks join the neighbours,
 * while GetFreeGem hands out gems with their touch handlers attached. The cell list, the gem pool
 * and the linked gems are shared state, which EndGame resets between matches.
 */
namespace Qeth.Game.Match3;

public enum TouchFieldMode
{
    NotTouching,
    Touching,
    DestroyingGems,
}

/// <summary>The board. Every routine of a match runs on it, so closing the board ends them all.</summary>
public sealed partial class MainField : Node
{
    public const int Columns = 7;
    public const int Rows = 7;
    public const float DESTROY_GEM_TIME = 0.07f;
    public const float CREATE_GEM_TIME = 0.2f;
    public const float DROP_DOWN_GEM_TIME = 0.3f;

    /// <summary>Where the middle of the board is on the canvas.</summary>
    public static readonly Vector2 Centre = new(0, -362);

    // Column by column, top row first: the order in which every rule visits them.
    readonly List<FieldCell> cells = [];
    readonly List<GemElement> gemsPool = [];
    GirlStaticData girl = null!;
    GemScoring scoring = null!;
    Routine? opening;

    public MainField() => (Position, SortingOrder) = (Centre, BoardLayers.Cell);

    public Func<GemElement> GemElementPrefab { get; init; } = () => new DotweenGemElement();
    public TouchFieldMode TouchMode { get; private set; }
    public IReadOnlyList<FieldCell> Cells => cells;
    public IEnumerable<GemElement> Gems => cells.Select(cell => cell.CurrentGem).OfType<GemElement>();

    static Match3Data Match => Match3Data.Current;
    static StaticData Store => StaticData.Data;
    static Match3GameplayManager Manager => Match3GameplayManager.Instance;
    static TutorialManager Tutorials => TutorialManager.Instance;

    /// <summary>Builds a board for the running match, from the next frame on. It takes input once it is full.</summary>
    public void Init()
    {
        // Cells are appended to the list, so ones left from the last match would be found in place
        // of the new ones.
        EndGame(spawnFX: false);
        girl = Maindata.Current.SelectedGirl!;
        scoring = new GemScoring(Store, girl, Maindata.Current.SelectedPowerUp);
        Tutorials.OnTutorialStageStarted.Subscribe(this, OnTutorialStageStarted);
        opening = AsyncUtil.Execute(PrepareGems(), this, () => Match.Interactable = true);
    }

    public void EndGame(bool spawnFX)
    {
        // A routine left running would go on working with gems and cells that Clear removes.
        StopAllRoutines();
        Clear(spawnFX);
        needToDestroyGems.Clear();
        (TouchMode, isComplimentActiveDestroy) = (TouchFieldMode.NotTouching, false);
    }

    public FieldCell GetCell(int column, int row) =>
        FindCell(column, row) ?? throw new InvalidOperationException("You trying to get unexisting cell");

    public FieldCell? GetCell(Vector3 position)
    {
        var (column, row) = HexGrid.FromCube(position);
        return FindCell(column, row);
    }

    /// <summary>
    /// Column 2, row 3 is at index 2 * 7 + 3 = 17. The range check is needed because row 7 of
    /// column 2 would give 21, which is column 3, row 0. The result is null off the board, and also
    /// for a cell that has not been added yet.
    /// </summary>
    FieldCell? FindCell(int column, int row) =>
        column is >= 0 and < Columns && row is >= 0 and < Rows ? cells.ElementAtOrDefault(column * Rows + row) : null;

    void PrepareBackgroundCells()
    {
        var topLeft = new Vector2(-(Columns - 1) / 2f, (Rows - 1.5f) / 2) * FieldCell.Pitch;
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var position = topLeft + HexGrid.Offset(column, row, FieldCell.Pitch);
                // Rows 0 to 3 are below 7 * 0.5 = 3.5 and get the flag; rows 4 to 6 do not.
                cells.Add(
                    Add(new FieldCell(column, row) { Position = position, CanSpawnPowerUps = row < Rows * 0.5f })
                );
            }
        }
        // Linking needs the complete list, since a neighbour not yet added would be stored as
        // null.
        SetCellsLinks();
        TrySpawnCompliment();
        PrepareRainbowGemLocation();
    }

    void SetCellsLinks()
    {
        foreach (var cell in cells)
        {
            foreach (var direction in HexGrid.Directions)
                cell.SubCells[direction] = GetCell(HexGrid.GetNextPosition(cell.Cube, direction));
        }
    }

    GemElement GetFreeGem()
    {
        // A pooled gem already has its handlers, so it is returned without subscribing again.
        if (gemsPool.Find(gem => gem.IsFree) is { } free)
            return free;
        var made = GemElementPrefab();
        made.OnStartTouch.Subscribe(TouchFirstGem);
        made.OnTouch.Subscribe(LinkOrUnlinkGem);
        made.OnUntouch.Subscribe(UnTouchGem);
        made.OnClick.Subscribe(OnGemClick);
        gemsPool.Add(made);
        return made;
    }

    void Clear(bool spawnFX)
    {
        // Gems reads the cells as it goes, so the gems must be destroyed before the cells are
        // cleared.
        foreach (var gem in Gems)
            gem.DestroyGem(spawnFX);
        DestroyChildren();
        cells.Clear();
        gemsPool.Clear();
        linkedGems.Clear();
        powerUpsOnField = PowerUpType.None;
    }
}
