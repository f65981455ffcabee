using System.Text.Json.Nodes;

namespace Qeth.Dev;

// Numbers of the gem set that are no counts: how often a kind comes, what it is worth or how far a bomb reaches, and
// whether it joins a chain. A server may set one kind's, or the whole set's, to what no designer would.
partial class OddServer
{
    static readonly string[] GemNumbers = ["weight", "base_value", "is_interactable"];

    static bool IsGemNumber(Place place) =>
        GemNumbers.Contains(place.Key) && place.Parent.ContainsKey("is_interactable") && place.Value is JsonValue;

    void AlterGemNumber(Place place)
    {
        JsonObject[] gems =
            random.Next(3) == 0 && place.Parent.Parent is JsonObject table
                ? [.. table.Select(row => row.Value).OfType<JsonObject>()]
                : [place.Parent];
        int? number = place.Key switch
        {
            "weight" => random.Next(2) == 0 ? 0 : 2_000_000_000,
            "base_value" => random.Next(2) == 0 ? 0 : 100_000,
            _ => null,
        };
        foreach (var gem in gems)
            gem[place.Key] = number is { } set ? set : !(gem[place.Key]?.GetValue<bool>() ?? false);
        Tell(
            $"{place.Key} of {(gems.Length > 1 ? "every gem" : place.Parent["type"])} now {number?.ToString() ?? "flipped"}"
        );
    }
}
