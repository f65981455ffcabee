using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qeth.Engine;

/// <summary>A value that differs from particle to particle. In JSON it is one number or <c>[least, most]</c>.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float At(float share) => float.Lerp(Least, Most, share);

    sealed class Converter : JsonConverter<Spread>
    {
        public override Spread Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? reader.GetSingle()
            : JsonSerializer.Deserialize<float[]>(ref reader, options) is [var least, var most]
                ? new Spread(least, most)
            : throw new JsonException("Expected a number or [least, most].");

        public override void Write(Utf8JsonWriter writer, Spread value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.Least, value.Most], options);
    }
}
