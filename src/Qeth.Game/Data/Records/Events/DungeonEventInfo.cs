namespace Qeth.Game.Data;

public class DungeonEventInfo : SpecialEventInfo
{
    public string Image = "";

    /// <summary>Drops in every zone while the event is in progress.</summary>
    public int ZoneDropItem;
    public Dictionary<int, DungeonEventLevel> Levels = [];
}
