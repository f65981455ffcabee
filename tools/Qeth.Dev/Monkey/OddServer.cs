using System.Reflection;
using System.Text;
using System.Text.Json.Nodes;

namespace Qeth.Dev;

/// <summary>
/// Passes the real backend's answers on, changed in one of the ways that another server speaking the same protocol
/// could change them: a newer one, a sloppier one, or one whose content names what no table holds.
/// </summary>
sealed partial class OddServer(int seed)
{
    // A few places in each changed answer, so that one oddity rarely hides behind another; more in the large ones.
    const int MostChangesPerAnswer = 3;
    const int PlacesPerChange = 100;

    static readonly Keys Known = Keys.OfProtocol();

    readonly Random random = new(seed);

    /// <summary>The way in which answers are changed now, or null for the backend's own answers.</summary>
    public Oddity? Way { get; set; }

    /// <summary>From 0, no answer is changed, to 1, every answer is.</summary>
    public double Share { get; set; } = 0.5;

    /// <summary>How many answers have been changed, by way.</summary>
    public Dictionary<Oddity, int> Changed { get; } = [];

    public void ConnectTo(Player player) => player.Intercept = Answer;

    HttpResponseMessage? Answer(HttpRequestMessage request, Func<HttpResponseMessage> askServer)
    {
        if (Way is not { } way)
            return null;
        var path = request.RequestUri!.AbsolutePath;
        var isVersion = path.EndsWith(ApiPaths.Version);
        // The content is read once a start, so it is changed every time.
        var share = path.EndsWith(ApiPaths.Content) || IsRare(path, way) ? 1 : Share;
        if (!isVersion && (random.NextDouble() >= share || !MayChange(path, way)))
            return null;
        using var answer = askServer();
        var body = answer.Content.ReadAsByteArrayAsync().Result;
        if (IsJson(answer) && JsonNode.Parse(body) is JsonNode document)
        {
            if (isVersion)
                MarkContentVersion(document, way);
            else if (Change(document, way))
                Changed[way] = Changed.GetValueOrDefault(way) + 1;
            body = Encoding.UTF8.GetBytes(document.ToJsonString());
        }
        var reply = new HttpResponseMessage(answer.StatusCode) { Content = new ByteArrayContent(body) };
        foreach (var (name, values) in answer.Content.Headers.Where(header => header.Key != "Content-Length"))
            reply.Content.Headers.TryAddWithoutValidation(name, values);
        return reply;
    }

    // Content of its own has a version of its own, so the game reads it anew, and reads the backend's anew after it.
    static void MarkContentVersion(JsonNode document, Oddity way)
    {
        if (document["items"]?[0] is JsonObject versions)
            versions["content_version"] = $"{versions["content_version"]}-{way}";
    }

    // The configuration says where the art is, and one that names none leaves a newer server nothing to draw with.
    static bool MayChange(string path, Oddity way) =>
        !path.Contains("/Configs/") || way is Oddity.UnknownKey or Oddity.UnknownNumber;

    static bool IsJson(HttpResponseMessage answer) =>
        answer.IsSuccessStatusCode && answer.Content.Headers.ContentType?.MediaType?.Contains("json") == true;

    bool Change(JsonNode document, Oddity way)
    {
        var places = Places(document, way).ToList();
        if (places.Count == 0)
            return false;
        for (
            var count = 1 + random.Next(Math.Max(MostChangesPerAnswer, places.Count / PlacesPerChange));
            count > 0 && places.Count > 0;
            count--
        )
        {
            var index = random.Next(places.Count);
            Alter(places[index], way);
            places.RemoveAt(index);
        }
        return true;
    }

    /// <summary>Every place in the document that this way can change.</summary>
    static IEnumerable<Place> Places(JsonNode document, Oddity way) =>
        Walk(document)
            .Where(place =>
                way switch
                {
                    Oddity.UnknownKey => place.Value is JsonObject,
                    Oddity.UnknownNumber => Known.Enumerations.Contains(place.Key) && IsWhole(place.Value),
                    Oddity.Null => place.Value is JsonArray or JsonObject || IsText(place.Value),
                    Oddity.EmptyTable => place.Value is JsonArray { Count: > 0 } or JsonObject { Count: > 0 },
                    Oddity.DanglingId => Known.Ids.Contains(place.Key) && IsWhole(place.Value),
                    Oddity.ExtremeCount => Known.Counts.Contains(place.Key) && place.Value is JsonValue,
                    Oddity.NullInList => IsListOfRecords(place),
                    Oddity.FarTime => IsTime(place),
                    Oddity.EndlessDialog => place.Parent is JsonObject { Parent: JsonObject { Parent: JsonObject } }
                        && place.Key == "type"
                        && IsExit(place),
                    Oddity.OddNumber => IsGemNumber(place),
                    Oddity.DanglingStage => IsDialogStart(place),
                    _ => false,
                }
            );

    static IEnumerable<Place> Walk(JsonNode node)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (key, value) in record.ToList())
                {
                    yield return new Place(record, key, value);
                    if (value is not null)
                        foreach (var inner in Walk(value))
                            yield return inner;
                }
                break;
            case JsonArray list:
                foreach (var value in list.ToList())
                    if (value is not null)
                        foreach (var inner in Walk(value))
                            yield return inner;
                break;
        }
    }

    void Alter(Place place, Oddity way)
    {
        var record = place.Parent;
        switch (way)
        {
            case Oddity.UnknownKey:
                ((JsonObject)place.Value!)[$"added_{random.Next(1000)}"] = random.Next(3) switch
                {
                    0 => 7,
                    1 => "newer",
                    _ => new JsonObject { ["nested"] = new JsonArray(1, 2) },
                };
                break;
            case Oddity.UnknownNumber:
                record[place.Key] = 90 + random.Next(10);
                break;
            case Oddity.Null:
                record[place.Key] = null;
                break;
            case Oddity.EmptyTable:
                record[place.Key] = place.Value is JsonArray ? new JsonArray() : new JsonObject();
                break;
            case Oddity.DanglingId:
                record[place.Key] = 900_000 + random.Next(1000);
                break;
            case Oddity.ExtremeCount:
                record[place.Key] = random.Next(2) == 0 ? -(1 + random.Next(500)) : 2_000_000_000;
                break;
            case Oddity.NullInList:
                PunchHole(place);
                break;
            case Oddity.FarTime:
                Stretch(place);
                break;
            case Oddity.EndlessDialog:
                // A closing stage that goes on to nothing, or one that names a line no table holds.
                record[place.Key] = (int)StageType.Dialog;
                if (random.Next(2) == 0)
                    record["next_stage_id"] = null;
                else
                    record["parameter"] = "line_no_table_holds";
                break;
            case Oddity.OddNumber:
                AlterGemNumber(place);
                break;
            case Oddity.DanglingStage:
                DangleDialog(place);
                break;
        }
    }

    static bool IsExit(Place place) =>
        place.Parent.ContainsKey("next_stage_id")
        && place.Value is JsonValue value
        && value.TryGetValue(out int type)
        && type is (int)StageType.EndDialog or (int)StageType.ToMap;

    static bool IsWhole(JsonNode? value) => value is JsonValue number && number.TryGetValue(out long _);

    static bool IsText(JsonNode? value) => value is JsonValue text && text.TryGetValue(out string? _);

    readonly record struct Place(JsonObject Parent, string Key, JsonNode? Value);

    /// <summary>The keys of the protocol's records that hold an enumeration, an id or a count.</summary>
    sealed record Keys(HashSet<string> Enumerations, HashSet<string> Ids, HashSet<string> Counts)
    {
        public static Keys OfProtocol()
        {
            var keys = new Keys([], [], []);
            // A value that the game keeps as it came has a rule of its own: an unknown server type leaves the game on
            // the server it was on, and a first start on none.
            var members = typeof(SRIProfile)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                .Where(field => !field.IsDefined(typeof(KeepsUnknownAttribute)))
                .Select(field => (field.Name, Type: Element(field.FieldType)));
            foreach (var (name, type) in members)
            {
                if (type.IsEnum)
                    keys.Enumerations.Add(name);
                else if (type == typeof(int) && (name == "id" || name.EndsWith("_id")))
                    keys.Ids.Add(name);
                else if (type.IsPrimitive && (name.Contains("count") || name.Contains("amount")))
                    keys.Counts.Add(name);
            }
            return keys;
        }

        static Type Element(Type type)
        {
            if (Nullable.GetUnderlyingType(type) is { } inner)
                return Element(inner);
            if (type.IsGenericType && type.GetGenericArguments() is [var only])
                return Element(only);
            return type;
        }
    }
}

/// <summary>A way in which another server's answers may differ from those of the game's own backend.</summary>
enum Oddity
{
    UnknownKey,
    UnknownNumber,
    Null,
    EmptyTable,
    DanglingId,
    ExtremeCount,
    EndlessDialog,
    OddNumber,
    DanglingStage,
    NullInList,
    FarTime,
}
