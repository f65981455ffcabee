using System.Text.Json.Nodes;

namespace Qeth.Backend;

/// <summary>
/// The lines that a voice says, as its file's <c>lines</c> lists them: the keys of one text table that begin alike,
/// and sound ids of their own. The catalogue gives each line a sound that is murmured in that voice.
/// </summary>
static class VoiceLines
{
    public static IEnumerable<string> Of(JsonObject sound, string contentFolder, string soundFile)
    {
        if (sound["lines"] is not JsonObject lines)
            return [];
        var keys = lines["table"]?.GetValue<string>() is { } table
            ? KeysOf(Path.Combine(contentFolder, "text", "downloaded", table + ".tsv"), soundFile)
            : [];
        var prefix = lines["keys"]?.GetValue<string>() ?? "";
        var also = lines["also"]?.AsArray().Select(id => id!.GetValue<string>()) ?? [];
        return keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).Concat(also).Distinct();
    }

    static IEnumerable<string> KeysOf(string tableFile, string soundFile) =>
        File.Exists(tableFile)
            ? File.ReadLines(tableFile).Skip(1).Select(row => row.Split('\t')[0]).Where(key => key.Length > 0)
            : throw new InvalidDataException($"{soundFile}: its lines are in {tableFile}, which does not exist.");
}
