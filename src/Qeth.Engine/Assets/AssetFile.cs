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

    /// <summary>
    /// Learns on a spare core how to read these records. The first read of a type otherwise spends tens of
    /// milliseconds on reflection and compiling, in the frame of the screen that needs it.
    /// </summary>
    public static void PrepareToRead(IEnumerable<Type> records) =>
        Task.Run(() =>
        {
            foreach (var record in records)
            {
                // A record that cannot be read says so when it is read.
                try
                {
                    JsonOptions.GetTypeInfo(record);
                }
                catch (Exception error) when (error is NotSupportedException or InvalidOperationException) { }
            }
        });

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
