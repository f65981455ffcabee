using System.Text.Json.Serialization;

namespace Qeth.Protocol;

public sealed record SRIStaticDataZone
{
    public ZoneType id;
    public string title = "";
    public string description = "";
    public int revenue;

    /// <summary>Seconds that the zone takes to produce its revenue.</summary>
    public int interval;

    public string background = "";
    public bool is_available_in_morning;
    public bool is_available_in_day;
    public bool is_available_in_evening;
    public bool is_available_in_night;
    public int? unlocked_girl_id;
    public bool available_soon;
    public List<int> unlocked_girls_ids = [];

    /// <summary>Ids of the items that dates in the zone drop.</summary>
    [JsonRequired]
    public List<int> rewards = [];

    [JsonRequired]
    public Table<SRIStaticDataZoneOpenCodition> open_conditions = [];
}

public sealed record SRIStaticDataZoneOpenCodition
{
    public int id;
    public string title = "";
    public int value;
    public ZoneOpenConditionType type;
    public string parameter = "";
}
