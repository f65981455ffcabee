namespace Qeth.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The current scene's engine log. Other threads use <see cref="Scene.Write"/>.</summary>
public static class Log
{
    public static void Info(string message) => Scene.Current.Write(LogLevel.Info, message);

    public static void Warning(string message) => Scene.Current.Write(LogLevel.Warning, message);

    public static void Error(string message) => Scene.Current.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Scene.Current.Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a handler; a failure is logged and ends only that handler.</summary>
    public static void Guard(Action? handler) => Guard(handler, static run => run?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> handler)
    {
        try
        {
            handler(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
