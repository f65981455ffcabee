namespace Qeth.Game.Services;

/// <summary>The outside analytics service. Events for our own server go through <c>NewServerManager.SendEvent</c>.</summary>
public interface IAnalyticsService
{
    /// <summary>May complete on a worker thread.</summary>
    Task<DependencyStatus> CheckDependencies();

    void CreateApp(AnalyticsProject project);

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, params IEnumerable<(string Name, object Value)> parameters);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}
