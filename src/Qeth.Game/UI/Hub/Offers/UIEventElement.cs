namespace Qeth.Game.UI;

/// <summary>A live event's icon, which goes when its time is up.</summary>
public sealed class UIEventElement(int eventId) : RailIcon("event_" + eventId)
{
    public void Init(EventInfo info, Action<EventInfo> callback)
    {
        MainButton.Clicked.Set(() => callback(info));
        Emblem.Sprite = Art.Sprite(info.IconURL);
        Active = true;
        Countdown.Run(PlateText, () => info.TimeToEnd, () => Active = false);
    }
}
