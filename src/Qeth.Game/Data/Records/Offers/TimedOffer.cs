namespace Qeth.Game.Data;

/// <summary>What promotions and live events have in common: an announcement and an end.</summary>
public abstract class TimedOffer
{
    public int Id;
    public string TitleKey = "";
    public string DescriptionKey = "";

    /// <summary>A resource id, not an address; so are the other pictures.</summary>
    public string ImageURL = "";
    public string IconURL = "";
    public int Priority;
    public bool IsActive;

    /// <summary>Unix seconds on the device's clock.</summary>
    public int Expire;

    /// <summary>Seconds left, never negative.</summary>
    public int TimeToEnd
    {
        get => Math.Max(0, Expire - DateDimeUtil.UnixNow);
        set => Expire = DateDimeUtil.UnixIn(value);
    }
}
