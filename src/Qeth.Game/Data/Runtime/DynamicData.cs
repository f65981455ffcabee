namespace Qeth.Game.Data;

/// <summary>The player's state that is never stored. Every full reload starts a new one.</summary>
public class DynamicData
{
    public readonly ServerData ServerData = new();
    public readonly Maindata MainData = new();
    public Match3Data Match3Data = new();
    public Dictionary<ZoneType, ZoneData> ZonesData = [];

    /// <summary>Copies of the messages that the player has received.</summary>
    public List<MessageStaticData> Messages = [];

    /// <summary>Short for <c>MainInterface.Instance.PlayerData</c>.</summary>
    public static DynamicData Current => MainInterface.Instance.PlayerData;
}
