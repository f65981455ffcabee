using System.Text.Json.Nodes;

namespace Qeth.Tests.Wire;

static class JsonAssert
{
    /// <summary>The same keys with the same values, in any order.</summary>
    public static void Same(string expected, string? actual) =>
        Assert.True(
            JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(actual ?? "null")),
            $"Expected {expected}\nActual   {actual}"
        );
}
