using System.Reflection;
using System.Text.Json.Nodes;

namespace Qeth.Dev;

// A list of records with a hole in it: a sloppy server writes null for a row it dropped, or for one it never had.
partial class OddServer
{
    // The keys of the protocol's lists of records, so that an empty one may get its hole too, as most of a date's are.
    static readonly HashSet<string> RecordLists =
    [
        .. typeof(SRIProfile)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            .Where(field => IsListOfRecords(field.FieldType))
            .Select(field => field.Name),
    ];

    static bool IsListOfRecords(Place place) =>
        place.Value is JsonArray list
        && (list.Any(element => element is JsonObject) || list.Count == 0 && RecordLists.Contains(place.Key))
        && !IsEnvelope(place);

    static bool IsListOfRecords(Type type) =>
        type.IsGenericType
        && type.GetGenericTypeDefinition() == typeof(List<>)
        && type.GetGenericArguments()[0] is { IsClass: true } element
        && element != typeof(string);

    // A profile holds a list of records only while a chest waits, so each profile read then gets its hole.
    static bool IsRare(string path, Oddity way) => way == Oddity.NullInList && path.EndsWith(ApiPaths.Profile);

    // The answer's own list of items is left to the other ways: an answer without its item holds nothing to read.
    static bool IsEnvelope(Place place) => place.Parent.Parent is null && place.Key == "items";

    void PunchHole(Place place)
    {
        var list = (JsonArray)place.Value!;
        if (list.Count > 0 && random.Next(2) == 0)
            list[random.Next(list.Count)] = null;
        else
            list.Insert(random.Next(list.Count + 1), null);
    }
}
