namespace Qeth.Game.Events;

/// <summary>The map's icon for a dungeon or borrow-girl event. It goes when the event does.</summary>
public abstract class SpecialEventIcon<TEvent>(string name, string iconId) : RailIcon(name, iconId), IRailItem
    where TEvent : SpecialEventInfo
{
    protected abstract TEvent? Running { get; }

    public void Refresh()
    {
        Active = Running is not null;
        if (Running is not { } running)
            return;
        MainButton.Clicked.Set(() => Open(running));
        Countdown.Run(PlateText, () => running.UTCEndTime - DateDimeUtil.UnixNow, () => Active = false);
    }

    protected abstract void Open(TEvent running);
}
