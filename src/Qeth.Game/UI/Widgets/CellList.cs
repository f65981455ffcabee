namespace Qeth.Game.UI;

/// <summary>
/// Keeps one cell in a container for each record. A cell lasts as long as its key does, so a refresh never takes
/// it from under the pointer or the tutorial's hand.
/// </summary>
/// <param name="container">Holds nothing else, and is hidden while it is empty.</param>
/// <param name="make">Makes the cell for a key.</param>
public sealed class CellList<TKey, TCell>(Node container, Func<TKey, TCell> make)
    where TKey : notnull
    where TCell : Node
{
    Dictionary<TKey, TCell> cells = [];

    public void Show<T>(IEnumerable<T> records, Func<T, TKey> keyOf, Action<TCell, T> init)
    {
        var (previous, shown) = (cells, records.DistinctBy(keyOf).ToList());
        cells = [];
        foreach (var key in shown.Select(keyOf))
        {
            var cell = previous.Remove(key, out var kept) ? kept : make(key);
            if (container.Children.ElementAtOrDefault(cells.Count) != cell)
                container.Insert(cells.Count, cell);
            cells[key] = cell;
        }
        foreach (var stale in previous.Values)
            stale.Destroy();
        container.Active = shown.Count > 0;
        foreach (var record in shown)
            init(cells[keyOf(record)], record);
    }
}
