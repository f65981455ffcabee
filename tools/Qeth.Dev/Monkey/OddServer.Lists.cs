using System.Text.Json.Nodes;

namespace Qeth.Dev;

// A list of records with a hole in it: a sloppy server writes null for a row it dropped, or for one it never had.
partial class OddServer
{
    static bool IsListOfRecords(Place place) =>
        place.Value is JsonArray list && list.Any(element => element is JsonObject) && !IsEnvelope(place);

    // The answer's own list of items is left to the other ways: an answer without its item holds nothing to read.
    static bool IsEnvelope(Place place) => place.Parent.Parent is null && place.Key == "items";

    void PunchHole(Place place)
    {
        var list = (JsonArray)place.Value!;
        if (random.Next(2) == 0)
            list[random.Next(list.Count)] = null;
        else
            list.Insert(random.Next(list.Count + 1), null);
    }
}
