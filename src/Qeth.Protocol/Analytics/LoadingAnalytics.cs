/*
 * Defines one event for each loading step, from the config to completion. All of them inherit the
 * same timing and device fields, so the steps differ only in the event type that their attribute
 * gives.
 */
namespace Qeth.Protocol;

public abstract record BaseAnalyticLoadingEventData : BaseAnalyticEvent
{
    /// <summary>How long the step before this one took.</summary>
    public int totalSeconds;

    /// <summary>
    /// These three may be null, so an event can be made before the device, platform or version is
    /// known.
    /// </summary>
    public string? device;
    public string? platform;
    public string? client_version;
}

[AnalyticEvent(AnalyticEventType.loading_load_config)]
public sealed record AnalyticLoadConfig : BaseAnalyticLoadingEventData;

[AnalyticEvent(AnalyticEventType.loading_check_version)]
public sealed record AnalyticCheckVersion : BaseAnalyticLoadingEventData;

[AnalyticEvent(AnalyticEventType.loading_connecting)]
public sealed record AnalyticConnect : BaseAnalyticLoadingEventData;

[AnalyticEvent(AnalyticEventType.loading_get_profile)]
public sealed record AnalyticGetProfile : BaseAnalyticLoadingEventData;

[AnalyticEvent(AnalyticEventType.loading_bundles)]
public sealed record AnalyticLoadingBundles : BaseAnalyticLoadingEventData;

[AnalyticEvent(AnalyticEventType.loading_last_intializations)]
public sealed record AnalyticLastInitializations : BaseAnalyticLoadingEventData;

[AnalyticEvent(AnalyticEventType.loading_complete)]
public sealed record AnalyticLoadingComplete : BaseAnalyticLoadingEventData;
