namespace Qeth.Game.Data;

/// <summary>A zone as the map sees it: its design record, whether it is open, and its revenue timer.</summary>
public class ZoneData(ZoneStaticData zone)
{
    public ZoneStaticData ZoneInfo { get; } = zone;
    public List<ZoneOpenCondition> Conditions { get; } = [.. zone.OpenConditions];

    /// <summary>Seconds until the revenue can be collected; zero or less when it is ready.</summary>
    public float TimeToProfit { get; set; } = zone.TimeToProfitMax;

    /// <summary>The server has yet to answer the claim, and until then may still call the revenue ready.</summary>
    public bool IsRevenueClaimed { get; set; }

    public bool IsAvaliable
    {
        get;
        set
        {
            field = value;
            OnZoneAvaliabilityChanged.Raise();
        }
    } = zone.IsAvaliable;

    public Signal OnZoneAvaliabilityChanged { get; } = new();
    public Signal OnZoneTimerForceChanged { get; } = new();

    public void InvokeTimerForceChanged() => OnZoneTimerForceChanged.Raise();
}
