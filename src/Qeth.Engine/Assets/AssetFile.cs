using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Qeth.Engine;

/// <summary>One file of a bundle, not yet read.</summary>
public sealed class AssetFile(string fileName, Func<Stream> open)
{
    static readonly AssetRecords Records = new();

    /// <summary>For JSON that people write: keys in any case, enumerations by name, comments allowed.</summary>
    public static JsonSerializerOptions JsonOptions { get; } =
        new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            TypeInfoResolver = Records,
        };

    /// <summary>
    /// Adds the records that a library's asset files hold, described when it is built. A library tells them before it
    /// reads its first asset; a record that no library has told fails to read as unsupported.
    /// </summary>
    public static void Describe(IJsonTypeInfoResolver records) => Records.Add(records);

    /// <summary>
    /// Learns on a spare core how to read these records. The first read of a type otherwise spends tens of
    /// milliseconds on setting up and compiling, in the frame of the screen that needs it.
    /// </summary>
    public static void PrepareToRead(IEnumerable<Type> records) => Task.Run(() => LearnToRead(records));

    /// <summary>As <see cref="PrepareToRead"/>, on the caller's thread.</summary>
    public static void LearnToRead(IEnumerable<Type> records)
    {
        foreach (var record in records)
        {
            // Reading an example compiles the readers of its fields as well. One that cannot be read says so when it
            // is read.
            try
            {
                JsonSerializer.Deserialize(
                    Example(record, 0)?.ToJsonString() ?? "null",
                    JsonOptions.GetTypeInfo(record)
                );
            }
            catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
            { }
        }
    }

    // A record with one element in every list, nested as deep as design records go.
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2067",
        Justification = "Only value types are met here, and the records that hold them are the game's own, which a native build keeps whole."
    )]
    static JsonNode? Example(Type type, int depth)
    {
        const int deepest = 6;
        if (depth == deepest)
            return null;
        var info = JsonOptions.GetTypeInfo(type);
        return info.Kind switch
        {
            JsonTypeInfoKind.Object => new JsonObject(
                info.Properties.Select(field => KeyValuePair.Create(field.Name, Example(field.PropertyType, depth + 1)))
            ),
            JsonTypeInfoKind.Enumerable => new JsonArray(Example(info.ElementType!, depth + 1)),
            JsonTypeInfoKind.Dictionary when info.KeyType == typeof(string) => new JsonObject
            {
                ["example"] = Example(info.ElementType!, depth + 1),
            },
            JsonTypeInfoKind.None when type == typeof(string) => "",
            JsonTypeInfoKind.None when type.IsValueType => JsonSerializer.SerializeToNode(
                RuntimeHelpers.GetUninitializedObject(type),
                info
            ),
            _ => null,
        };
    }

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
        return JsonSerializer.Deserialize(stream, (JsonTypeInfo<T>)JsonOptions.GetTypeInfo(typeof(T)))
            ?? throw new JsonException($"{fileName} is null.");
    }

    public override string ToString() => fileName;
}
