using System.Collections.Concurrent;
using System.Diagnostics;

namespace Qeth.Dev;

/// <summary>Runs scripts, each on a windowless game of its own.</summary>
static class Games
{
    /// <summary>Null when all went well; otherwise what failed, where in the script, and what the screen showed.</summary>
    public static string? Play(PlayerSetup setup, Action<Player> script)
    {
        using var player = new Player(setup);
        try
        {
            player.Start();
            script(player);
            return null;
        }
        catch (JourneyFailure failure)
        {
            return $"{failure.Message}\n{ScriptLines(failure)}{player.DescribeScreen()}";
        }
        catch (Exception exception)
        {
            return $"{exception}\n{player.DescribeScreen()}";
        }
    }

    /// <summary>Runs the jobs side by side, and counts those that answer false.</summary>
    public static int CountFailures<T>(IReadOnlyCollection<T> jobs, Func<T, bool> run)
    {
        var (waiting, failures) = (new ConcurrentQueue<T>(jobs), 0);
        void Work()
        {
            while (waiting.TryDequeue(out var job))
            {
                if (!run(job))
                    Interlocked.Increment(ref failures);
            }
        }

        // A game blocks its thread while its backend answers, and the backends need the pool's threads for that.
        var workers = Enumerable
            .Range(0, Math.Min(jobs.Count, Environment.ProcessorCount))
            .Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning));
        Task.WaitAll(workers);
        return failures;
    }

    static string ScriptLines(Exception failure) =>
        string.Concat(
            new StackTrace(failure, fNeedFileInfo: true)
                .GetFrames()
                .Where(frame => frame.GetFileName() is { } file && !IsTooling(Path.GetFileName(file)))
                .Select(frame => $"  at {Path.GetFileName(frame.GetFileName())}:{frame.GetFileLineNumber()}\n")
        );

    static bool IsTooling(string file) =>
        file.StartsWith("Player.") || file.EndsWith("Command.cs") || file == "Games.cs";
}
