using System.Text.Json.Serialization;

namespace Qeth.Protocol;

/// <summary>Rows by id, in the order in which they stand in the document: the game's lists keep that order.</summary>
public sealed class Table<TRow> : OrderedDictionary<int, TRow>, IJsonOnDeserialized
{
    public Table() { }

    public Table(IEnumerable<TRow> rows, Func<TRow, int> idOf)
        : base(rows.Select(row => KeyValuePair.Create(idOf(row), row))) { }

    // Left out here, a null row cannot stop an import half-way; a sloppy server may write one for a row it dropped.
    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var (id, _) in this.Where(row => row.Value is null).ToList())
        {
            Remove(id);
            WireJson.Heed($"{typeof(TRow).Name} {id} is null, and left out");
        }
    }
}
