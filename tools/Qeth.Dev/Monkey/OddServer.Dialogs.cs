using System.Text.Json.Nodes;

namespace Qeth.Dev;

// A dialog that goes on to what no table holds: a stage, an answer's or a fact's next stage, a dialog to start, or a
// girl to show. The dialog is remembered, so that it can be played to that point.
partial class OddServer
{
    const int LongestDialog = 40;
    const string NoStage = "stage_no_table_holds";

    /// <summary>Where it says what it changed, in a way that a log can't tell; nowhere when null.</summary>
    public Action<string>? Told { get; set; }

    void Tell(string change) => Told?.Invoke(change);

    /// <summary>The key of the dialog whose way on was made to dangle last, and the girl that it belongs to.</summary>
    public (string Key, int? GirlId)? DanglingDialog { get; private set; }

    static bool IsDialogStart(Place place) =>
        place.Key == "old_id"
        && place.Value is JsonValue key
        && key.TryGetValue(out string? text)
        && text.Length > 0
        && place.Parent.ContainsKey("next_stage_id");

    void DangleDialog(Place start)
    {
        var root = start.Parent.Root;
        if (Table(root, "dialog_stage") is not { } stages)
            return;
        if (StagesUpToItsExit(start.Parent, stages) is not [_, ..] played)
            return;
        var stage = played[random.Next(played.Count)];
        // A dialog that is anybody's is played with one girl, whose facts it may offer.
        var girlId =
            Number(start.Parent, "girl_id")
            ?? Table(root, "girl")?.Select(row => Number(row.Value!.AsObject(), "id")).FirstOrDefault();
        var dangling = 900_000 + random.Next(1000);
        switch ((StageType?)Number(stage, "type"))
        {
            case StageType.StartDialogStage:
                stage["parameter"] = NoStage;
                break;
            case StageType.SetGirlAndZone:
                stage["parameter"] = $"{dangling};{dangling}";
                break;
            case StageType.GirlQuestion or StageType.FirstDialogQuestion:
                foreach (var answer in AnswersTo(root, stage))
                    answer["next_stage_id"] = dangling;
                break;
            case StageType.UserQuestion:
                foreach (var fact in FactsOf(root, girlId))
                    fact["next_dialog_stage_id"] = dangling;
                break;
            default:
                stage["next_stage_id"] = dangling;
                break;
        }
        DanglingDialog = ((string)start.Value!, girlId);
        Tell($"dialog {start.Value} dangles at its stage {stage["id"]} of type {Number(stage, "type")}");
    }

    // Up to a date, a return to the map or its end, which would leave it before the stage that dangles.
    static List<JsonObject> StagesUpToItsExit(JsonObject start, JsonObject stages)
    {
        List<JsonObject> played = [];
        for (JsonObject? stage = start; stage is not null && played.Count < LongestDialog && !played.Contains(stage); )
        {
            if ((StageType?)Number(stage, "type") is StageType.Game or StageType.ToMap or StageType.EndDialog)
                break;
            played.Add(stage);
            stage = stages[$"{Number(stage, "next_stage_id")}"] as JsonObject;
        }
        return played;
    }

    static IEnumerable<JsonObject> AnswersTo(JsonNode root, JsonObject stage)
    {
        var key = stage["parameter"]?.GetValue<string>();
        var question = Table(root, "question")
            ?.Select(row => row.Value)
            .OfType<JsonObject>()
            .FirstOrDefault(question => question["title"]?.GetValue<string>() == key);
        var ids = question?["answers"]?.AsArray().Select(id => $"{id}") ?? [];
        return ids.Select(id => Table(root, "answer")?[id]).OfType<JsonObject>();
    }

    static IEnumerable<JsonObject> FactsOf(JsonNode root, int? girlId) =>
        Table(root, "girl")?[$"{girlId}"]?["girl_facts"] is JsonObject facts
            ? facts.Select(row => row.Value).OfType<JsonObject>()
            : [];

    static JsonObject? Table(JsonNode root, string name) =>
        Walk(root).FirstOrDefault(place => place.Key == name && place.Value is JsonObject).Value as JsonObject;

    static int? Number(JsonObject record, string key) =>
        record[key] is JsonValue value && value.TryGetValue(out int number) ? number : null;
}
