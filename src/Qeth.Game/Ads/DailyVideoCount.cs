/*
 * Keeps a count of videos together with the day it belongs to, as a small JSON record in Prefs.
 * Load reads the record and drops a count from another day; increase adds one and writes it back
 * at once. Each subclass supplies only its Prefs key and the name of its count field.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qeth.Game.Ads;

/// <summary>Videos of one kind watched today. Only a record: the limits are the server's.</summary>
public abstract class DailyVideoCount(string key, string countField)
{
    const string DayField = "currentDay";

    int currentDay;

    public int Count { get; private set; }

    /// <summary>
    /// Taken in UTC, so the count starts afresh at midnight UTC and not at the player's own
    /// midnight.
    /// </summary>
    static int Today => Time.UtcNow.Day;

    public void Load()
    {
        var json = Prefs.GetString(key);
        Log.Info("data: " + json);
        var stored = Parse(json);
        (Count, currentDay) = (
            stored.GetValueOrDefault(DayField) == Today ? stored.GetValueOrDefault(countField) : 0,
            Today
        );
    }

    /// <summary>
    /// Checks the day again, because the game may run past midnight after Load. With a count of 3
    /// from day 5, a video on day 5 gives 4 and one on day 6 gives 1.
    /// </summary>
    public void increase()
    {
        (Count, currentDay) = (currentDay == Today ? Count + 1 : 1, Today);
        var json = $$"""{"{{countField}}":{{Count}},"{{DayField}}":{{currentDay}}}""";
        Log.Info("data: " + json);
        Prefs.SetString(key, json);
        Prefs.Save();
    }

    // A damaged record must not stop the game from starting.
    static Dictionary<string, int> Parse(string json)
    {
        // An empty result makes Load read both fields as 0; since no day is 0, the count starts
        // from none.
        try
        {
            return json == ""
                ? []
                : JsonSerializer.Deserialize(json, VideoCountJson.Default.DictionaryStringInt32) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}

public sealed class EnergyTimeData() : DailyVideoCount(AdsManager.energyTimeDataKey, "energyCount");

public sealed class LoseRefillTimeData() : DailyVideoCount("loseRefillTimeData", "refillCount");

[JsonSerializable(typeof(Dictionary<string, int>))]
partial class VideoCountJson : JsonSerializerContext;
