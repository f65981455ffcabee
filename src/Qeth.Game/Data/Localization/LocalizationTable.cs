namespace Qeth.Game.Data;

/// <summary>The texts of every language by key, read from tab-separated tables.</summary>
sealed class LocalizationTable
{
    // In the order in which a header cell is tested for them.
    static readonly (string Title, LocalizationLanguage Language)[] Titles =
    [
        ("RU", LocalizationLanguage.Russian),
        ("EN", LocalizationLanguage.English),
        ("JP", LocalizationLanguage.Japanese),
        ("CN", LocalizationLanguage.Chinese),
    ];

    readonly Dictionary<(LocalizationLanguage Language, string Key), string> texts = [];
    readonly Dictionary<LocalizationLanguage, int> columns = Enum.GetValues<LocalizationLanguage>()
        .ToDictionary(language => language, language => (int)language + 1);
    int keyColumn;

    /// <summary>The first row of a key wins.</summary>
    public LocalizationTable(string baseTable)
    {
        ReadHeader(baseTable.Split('\n', 2)[0].Split('\t'));
        foreach (var (place, text) in Entries(baseTable))
            texts.TryAdd(place, text);
    }

    /// <summary>The last row of a key wins. The overlay's columns are taken to be those of the base table.</summary>
    public void Overlay(string table)
    {
        foreach (var (place, text) in Entries(table))
            texts[place] = text;
    }

    public string? Find(LocalizationLanguage language, string key) =>
        texts.GetValueOrDefault((language, key)) ?? texts.GetValueOrDefault((LocalizationLanguage.English, key));

    void ReadHeader(string[] cells)
    {
        foreach (var (column, cell) in cells.Index())
        {
            if (Array.Find(Titles, title => cell.Contains(title.Title)) is { Title: not null } match)
                columns[match.Language] = column;
            else if (cell.Contains("KEY"))
                keyColumn = column;
        }
    }

    IEnumerable<((LocalizationLanguage, string) Place, string Text)> Entries(string table)
    {
        foreach (var row in table.Replace("\r", "").Split('\n').Skip(1))
        {
            var cells = row.Split('\t');
            foreach (var (language, column) in columns)
            {
                // A cell can't hold a line break, so the tables spell it out.
                if (Math.Max(keyColumn, column) < cells.Length && cells[column].Length > 0)
                    yield return ((language, cells[keyColumn]), cells[column].Replace("\\n", "\n"));
            }
        }
    }
}
