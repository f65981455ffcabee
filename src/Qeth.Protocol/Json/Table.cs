namespace Qeth.Protocol;

/// <summary>Rows by id, in the order in which they stand in the document: the game's lists keep that order.</summary>
public sealed class Table<TRow> : OrderedDictionary<int, TRow>
{
    public Table() { }

    public Table(IEnumerable<TRow> rows, Func<TRow, int> idOf)
        : base(rows.Select(row => KeyValuePair.Create(idOf(row), row))) { }
}
