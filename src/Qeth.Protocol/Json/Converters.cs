using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Qeth.Protocol;

/// <summary>Every moment reads as UTC; one that names no zone is taken to be in UTC already.</summary>
sealed class UtcDateTimeConverter : JsonConverter<DateTime>
{
    const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        DateTime.TryParse(reader.GetString(), CultureInfo.InvariantCulture, AsUtc, out var moment)
            ? moment
            : throw new JsonException("Not a date and time.");

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}

/// <summary>A number whose kind is told by its fraction: 5.0 is one, 5 is an integer and reads as absent.</summary>
sealed class FractionConverter : JsonConverter<double?>
{
    public override double? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        return value.ValueKind == JsonValueKind.Number && !value.TryGetInt64(out _) ? value.GetDouble() : null;
    }

    public override void Write(Utf8JsonWriter writer, double? value, JsonSerializerOptions options) =>
        writer.WriteRawValue(value?.ToString("0.0#####", CultureInfo.InvariantCulture) ?? "null");
}

/// <summary>A value of the wrong kind reads as absent instead of failing the whole document.</summary>
sealed class MisfitConverter<T> : JsonConverter<T>
{
    public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        try
        {
            return value.Deserialize(Document(options));
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, Document(options));

    static JsonTypeInfo<T> Document(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}
