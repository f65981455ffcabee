namespace Qeth.Game.Core;

public partial class MainInterface
{
    /// <summary>Held until the login has given a request key.</summary>
    readonly Queue<BaseAnalyticLoadingEventData> cachedAnalyticEvents = new();

    /// <summary>When the previous timing event was made.</summary>
    double currentTime;

    /// <summary>May go on in a worker thread, where there is no current scene. Start-up never waits for it.</summary>
    static async Task InitAnalyticsService(Scene scene, IAnalyticsService analytics, AnalyticsProject project)
    {
        try
        {
            var status = await analytics.CheckDependencies().ConfigureAwait(false);
            if (status != DependencyStatus.Available)
            {
                scene.Write(LogLevel.Error, $"Could not resolve the analytics service's dependencies: {status}");
                return;
            }
            analytics.CreateApp(project);
            scene.Write(LogLevel.Info, "appId: " + project.AppId);
            analytics.SetCollectionEnabled(true);
        }
        catch (Exception error)
        {
            scene.Write(LogLevel.Exception, error.ToString());
        }
    }

    void QueueTimingEvent(BaseAnalyticLoadingEventData timing) => cachedAnalyticEvents.Enqueue(Stamp(timing));

    void SendTimingEvent(BaseAnalyticLoadingEventData timing) => Server.SendEvent(Stamp(timing));

    void SendQueuedTimingEvents()
    {
        while (cachedAnalyticEvents.TryDequeue(out var timing))
            Server.SendEvent(timing);
    }

    /// <summary>Each event measures the step before it.</summary>
    BaseAnalyticLoadingEventData Stamp(BaseAnalyticLoadingEventData timing)
    {
        var device = Scene.Get<IDevice>();
        timing.client_version = BuildSettings.Current.Version;
        timing.device = device.Model;
        timing.platform = device.Platform;
        timing.totalSeconds = (int)(Time.Now - currentTime);
        currentTime = Time.Now;
        return timing;
    }
}
