/*
 * Sends crash breadcrumbs to the log; the report address given to Init is ignored.
 */
using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

sealed class LocalCrashReporter(Action<string> log) : ICrashReporter
{
    public void Init(string reportAddress) => log("[crash reporter] reports stay in this log");

    public void AddBreadcrumb(string message) => log($"[breadcrumb] {message}");
}
