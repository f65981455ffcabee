/*
 * Holds a range as two numbers and finds values along it, converting to and from JSON through its
 * own nested converter.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qeth.Engine;

/// <summary>A value that differs from particle to particle. In JSON it is one number or <c>[least, most]</c>.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    /// <summary>
    /// Doesn't clamp: over 2 to 6 a share of 0.25 gives 3, and a share of 1.5 gives 8.
    /// </summary>
    public float At(float share) => float.Lerp(Least, Most, share);

    public sealed class Converter : JsonConverter<Spread>
    {
        /// <summary>
        /// A lone number passes through the implicit conversion, so 5 reads as 5 to 5.
        /// </summary>
        public override Spread Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? reader.GetSingle()
            : JsonPair.Read(ref reader) is var (least, most) ? new Spread(least, most)
            : throw new JsonException("Expected a number or [least, most].");

        /// <summary>
        /// Writes the pair even when both ends are equal.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Spread value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            writer.WriteNumberValue(value.Least);
            writer.WriteNumberValue(value.Most);
            writer.WriteEndArray();
        }
    }
}
