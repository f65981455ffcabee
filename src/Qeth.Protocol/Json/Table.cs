using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qeth.Protocol;

/// <summary>Rows by id, in the order in which they stand in the document: the game's lists keep that order.</summary>
public sealed class Table<TRow> : OrderedDictionary<int, TRow>, IJsonOnDeserialized
{
    public Table() { }

    public Table(IEnumerable<TRow> rows, Func<TRow, int> idOf)
        : base(rows.Select(row => KeyValuePair.Create(idOf(row), row))) { }

    // Refused here, a null row cannot stop an import half-way.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Values.Any(row => row is null))
            throw new JsonException("A table holds null in place of a row.");
    }
}
