/*
 * Defines the rating and reset events, each tied by its attribute to the event type it is reported
 * under.
 */
namespace Qeth.Protocol;

[AnalyticEvent(AnalyticEventType.show_rate_me)]
public sealed record AnalyticShowRateMeData : BaseAnalyticEvent;

[AnalyticEvent(AnalyticEventType.send_rate_me)]
public sealed record AnalyticSendRateMeData : BaseAnalyticEvent
{
    public int stars;
}

[AnalyticEvent(AnalyticEventType.reset)]
public sealed record AnalyticResetData : BaseAnalyticEvent
{
    public string? message;
}
