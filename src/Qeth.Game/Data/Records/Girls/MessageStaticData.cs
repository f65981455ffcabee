namespace Qeth.Game.Data;

/// <summary>A message on the player's phone.</summary>
public class MessageStaticData
{
    public int Id;
    public string TextKey = "";
    public MessageType Type;
    public int GirlId;

    /// <summary>The date level that opens it.</summary>
    public int DateCount;
    public int? PhotoId;
    public int GettingOrder;
    public bool IsOpen;

    /// <summary>The same message, not yet received.</summary>
    public MessageStaticData Copy() =>
        new()
        {
            Id = Id,
            TextKey = TextKey,
            Type = Type,
            GirlId = GirlId,
            DateCount = DateCount,
            PhotoId = PhotoId,
        };
}
