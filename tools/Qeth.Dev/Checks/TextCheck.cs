/*
 * Reads the tab-separated text tables of both folders and reports each fault at its file and line.
 * Run hands each table to CheckTable, which checks the header, defines each filled row's key in
 * the findings as a text mention, and passes the cells to ProblemsOf. Nothing stops at the first
 * fault, so one run can list several for the same row.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Qeth.Dev;

/// <summary>Every row has all four languages, with the same placeholders, in characters that can be drawn.</summary>
static partial class TextCheck
{
    static readonly string[] Header = ["KEY", "EN", "RU", "JP", "CN"];

    public static void Run(Checkout checkout, Findings findings)
    {
        foreach (var folder in (string[])["builtin", "downloaded"])
        foreach (var path in checkout.Files($"content/text/{folder}", "*.tsv"))
            CheckTable(checkout.PlaceOf(path), File.ReadAllLines(path), folder == "builtin", findings);
    }

    static void CheckTable(string file, string[] lines, bool isBuiltIn, Findings findings)
    {
        // The tables are joined under one header, so the first line of each is dropped unread.
        if (lines.FirstOrDefault() != string.Join('\t', Header))
            findings.Report($"{file}:1", $"the header must be {string.Join(' ', Header)}, with tabs between");
        foreach (var (index, line) in lines.Index().Skip(1).Where(line => line.Item.Length > 0))
        {
            var (place, cells) = ($"{file}:{index + 1}", line.Split('\t'));
            findings.Define(new(ContentKind.Text, cells[0], place, isBuiltIn));
            foreach (var problem in ProblemsOf(cells))
                findings.Report(place, $"'{cells[0]}' {problem}");
        }
    }

    static IEnumerable<string> ProblemsOf(string[] cells)
    {
        if (cells.Length > Header.Length)
            yield return "has more cells than there are languages";
        foreach (var (column, language) in Header.Index().Skip(1))
        {
            // A row that is too short gives null here instead of throwing, and is reported as
            // lacking that language.
            var text = cells.ElementAtOrDefault(column);
            if (string.IsNullOrWhiteSpace(text))
            {
                yield return $"has no {language} text";
                continue;
            }
            // Compared as sets, so a translation may reorder or repeat placeholders. cells[1]
            // exists here, because a text was found in column 1 or later.
            if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(cells[1])))
                yield return $"has other placeholders in {language} than in EN";
            foreach (var character in text.EnumerateRunes().Where(character => !CanBeDrawn(character)))
                yield return $"has U+{character.Value:X4} in {language}, which no font can draw";
        }
    }

    // A stray brace counts as a placeholder of its own: formatting throws on it.
    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    static bool CanBeDrawn(Rune character) => Fonts.HasGlyph(Theme.BodyFont, character.Value);

    /// <summary>
    /// "{0:N2}" is one match, while "{name}" gives two, "{" and "}".
    /// </summary>
    [GeneratedRegex(@"\{\d+(:\w+)?\}|[{}]")]
    private static partial Regex Placeholder();
}
