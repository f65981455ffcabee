/*
 * Writes analytics events to the log, marked with the project given to CreateApp. Events logged
 * while collection is off are dropped, not queued.
 */
using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

sealed class LocalAnalyticsService(Action<string> log) : IAnalyticsService
{
    /// <summary>
    /// Volatile, as is the project, so that a change made on one thread is seen by others.
    /// </summary>
    volatile bool isCollecting;
    volatile string projectId = "";

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void CreateApp(AnalyticsProject project) => projectId = project.ProjectId;

    public void SetCollectionEnabled(bool enabled) => isCollecting = enabled;

    public void LogEvent(string name, params IEnumerable<(string Name, object Value)> parameters)
    {
        if (isCollecting)
            log($"[analytics {projectId}] {name}{string.Concat(parameters.Select(p => $" {p.Name}={p.Value}"))}");
    }
}
