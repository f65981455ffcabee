namespace Qeth.Game.Core;

/// <summary>
/// The game's one way to the log. The configuration's mask decides which errors are written and which other lines
/// also become breadcrumbs of the crash reporter; until it is loaded, every kind counts as enabled.
/// </summary>
public static class MainLogger
{
    public static void Log(LogErrorType type, string message)
    {
        var isEnabled = MainInterface.Instance.Config?.LoggingType.HasFlag(type) ?? true;
        switch (type)
        {
            case LogErrorType.CriticalError
            or LogErrorType.BaseServerError
            or LogErrorType.NotCriticalError when isEnabled:
                Engine.Log.Error(message);
                break;
            case LogErrorType.Warning or LogErrorType.Debug or LogErrorType.Info:
                Scene.Current.Write(type == LogErrorType.Warning ? LogLevel.Warning : LogLevel.Info, message);
                if (isEnabled)
                    SentryLogger.Instance.AddBreadcrumb(message);
                break;
        }
    }

    public static void LogFormat(LogErrorType type, string format, params object?[] args) =>
        Log(type, string.Format(format, args));
}
