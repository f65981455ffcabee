using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qeth.Engine;

/// <summary>What <c>settings.json</c> holds. A large string is kept in a file of its own and named here by hash.</summary>
sealed record SettingsFile(
    Dictionary<string, int> Ints,
    Dictionary<string, string> Strings,
    Dictionary<string, string> LargeStrings
)
{
    /// <summary>Null when the file is missing or damaged.</summary>
    public static SettingsFile? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var file = JsonSerializer.Deserialize(File.ReadAllBytes(path), SettingsJson.Default.SettingsFile);
            return file is null || file.Strings.Values.Concat(file.LargeStrings.Values).Any(value => value is null)
                ? null
                : file;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, SettingsJson.Default.SettingsFile);
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(SettingsFile))]
partial class SettingsJson : JsonSerializerContext;
