namespace Qeth.Game.Services;

public interface ICrashReporter
{
    void Init(string reportAddress);

    void AddBreadcrumb(string message);
}
