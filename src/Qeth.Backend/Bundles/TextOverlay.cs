/*
 * Merges the downloaded text tables under one fixed header, sorted by path so that unchanged files
 * give unchanged bytes, which the hash of the catalogue bundle depends on.
 */
using System.Text;

namespace Qeth.Backend;

/// <summary>Joins the topic files of <c>content/text/downloaded</c> into the one table "localization".</summary>
static class TextOverlay
{
    const string Header = "KEY\tEN\tRU\tJP\tCN";

    public static byte[] Write(string contentFolder)
    {
        var folder = Path.Combine(contentFolder, "text", "downloaded");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.tsv", SearchOption.AllDirectories) : [];
        // Drops each file's own header row.
        var rows = files.Order(StringComparer.Ordinal).SelectMany(file => File.ReadLines(file).Skip(1));
        return Encoding.UTF8.GetBytes(string.Join('\n', rows.Prepend(Header)));
    }
}
