/*
 * Turns sequences into tables keyed by an int, taken from each entry or from its position.
 */
namespace Qeth.Backend;

static class Tables
{
    public static Table<TRow> ToTable<T, TRow>(this IEnumerable<T> source, Func<T, int> idOf, Func<T, TRow> rowOf)
    {
        var table = new Table<TRow>();
        foreach (var entry in source)
            table.Add(idOf(entry), rowOf(entry));
        return table;
    }

    /// <summary>A table whose rows are simply numbered from 1.</summary>
    public static Table<TRow> Numbered<T, TRow>(this IEnumerable<T> source, Func<T, int, TRow> rowOf) =>
        source.Index().ToTable(entry => entry.Index + 1, entry => rowOf(entry.Item, entry.Index + 1));

    /// <summary>
    /// Three rows, for instance, get the ids 1, 2 and 3 and go in as they are.
    /// </summary>
    public static Table<TRow> Numbered<TRow>(this IEnumerable<TRow> rows) => rows.Numbered((row, _) => row);
}
