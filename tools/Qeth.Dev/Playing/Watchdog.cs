namespace Qeth.Dev;

/// <summary>Reads a game's log, from any thread, for what must end a journey.</summary>
sealed class Watchdog(bool echoes)
{
    // The game gets over a missing text, picture or sound with a warning that starts so.
    const string MissingContent = "Can't f";

    readonly Lock gate = new();
    readonly List<string> lines = [];
    readonly List<string> allowed = [];
    readonly List<string> alarms = [];

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (gate)
                return [.. lines];
        }
    }

    public void Allow(string fragment)
    {
        lock (gate)
            allowed.Add(fragment);
    }

    public void Read(LogLevel level, string message)
    {
        if (echoes)
            Console.WriteLine($"{level}: {message}");
        lock (gate)
        {
            lines.Add(message);
            if (IsAlarming(level, message) && !allowed.Exists(message.Contains))
                alarms.Add($"{level}: {message}");
        }
    }

    /// <summary>What has gone wrong since the last call.</summary>
    public string[] TakeAlarms()
    {
        lock (gate)
        {
            string[] taken = alarms.Count == 0 ? [] : [.. alarms.Distinct()];
            alarms.Clear();
            return taken;
        }
    }

    static bool IsAlarming(LogLevel level, string message) =>
        level >= LogLevel.Error || (level == LogLevel.Warning && message.StartsWith(MissingContent));
}
