namespace Qeth.Game.Data;

public class EventInfo : TimedOffer
{
    /// <summary>Drops in every zone while the event runs.</summary>
    public int DropItemId;
    public bool AllowEventPopup;
}
