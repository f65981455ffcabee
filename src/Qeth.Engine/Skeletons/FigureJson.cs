using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Qeth.Engine;

/// <summary>Reads skeletons, figures and photo recipes. A misspelt key is an error; a point is <c>[x, y]</c>.</summary>
public static class FigureJson
{
    /// <summary>Public so that a host can have the records learnt before the first figure is read.</summary>
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectRequiredConstructorParameters = true,
            Converters = { new PointReader(), new ColorReader() },
            TypeInfoResolver = FigureDocuments.Default,
        };

    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T)))
        ?? throw new JsonException($"Expected a {typeof(T).Name}.");

    abstract class Reader<T> : JsonConverter<T>
    {
        public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Figures are only read.");
    }

    sealed class PointReader : Reader<SKPoint>
    {
        public override SKPoint Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonPair.Read(ref reader) is var (x, y) ? new SKPoint(x, y) : throw new JsonException("A point is [x, y].");
    }

    sealed class ColorReader : Reader<SKColor>
    {
        public override SKColor Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            SKColor.TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("A colour is #rrggbb.");
    }
}

/// <summary>The records of figures, skeletons and photo recipes; enumerations go by name.</summary>
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
[JsonSerializable(typeof(FigureData))]
[JsonSerializable(typeof(SkeletonData))]
[JsonSerializable(typeof(PhotoRecipe))]
partial class FigureDocuments : JsonSerializerContext;
