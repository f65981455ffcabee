using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qeth.Engine;

/// <summary>One file of a bundle, not yet read.</summary>
public sealed class AssetFile(string fileName, Func<Stream> open)
{
    /// <summary>For JSON that people write: keys in any case, enumerations by name, comments allowed.</summary>
    public static JsonSerializerOptions JsonOptions { get; } =
        new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            Converters = { new JsonStringEnumConverter() },
        };

    /// <summary>The file name up to its first dot.</summary>
    public string Id { get; } = fileName.Split('.')[0];

    /// <summary>The rest of the name, such as <c>.svg</c> or <c>.sound.json</c>.</summary>
    public string Ending => fileName[Id.Length..];

    public string ReadText()
    {
        using var reader = new StreamReader(open());
        return reader.ReadToEnd();
    }

    public T ReadJson<T>()
        where T : class
    {
        using var stream = open();
        return JsonSerializer.Deserialize<T>(stream, JsonOptions) ?? throw new JsonException($"{fileName} is null.");
    }

    public override string ToString() => fileName;
}
