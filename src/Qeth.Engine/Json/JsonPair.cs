using System.Text.Json;

namespace Qeth.Engine;

/// <summary>Two numbers written as <c>[a, b]</c>, such as a point or a range.</summary>
static class JsonPair
{
    /// <summary>Null when the array doesn't hold exactly two numbers; the reader then stands at its end.</summary>
    public static (float First, float Second)? Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("Expected an array.");
        List<float> numbers = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            numbers.Add(
                reader.TokenType == JsonTokenType.Number
                    ? reader.GetSingle()
                    : throw new JsonException("Expected a number.")
            );
        return numbers is [var first, var second] ? (first, second) : null;
    }
}
