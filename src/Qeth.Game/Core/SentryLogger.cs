/*
 * Passes breadcrumbs to the crash reporter that the scene provides, looked up once in OnCreate;
 * without one, breadcrumbs are silently dropped.
 */
namespace Qeth.Game.Core;

/// <summary>The game's side of the crash reporter.</summary>
public class SentryLogger : Singleton<SentryLogger>
{
    ICrashReporter? reporter;

    public void AddBreadcrumb(string message) => reporter?.AddBreadcrumb(message);

    protected override void OnCreate()
    {
        reporter = Scene.TryGet<ICrashReporter>();
        reporter?.Init(Scene.Get<BuildSettings>().CrashReportAddress);
    }
}
