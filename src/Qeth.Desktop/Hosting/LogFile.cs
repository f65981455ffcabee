using System.Text;
using Qeth.Engine;

namespace Qeth.Desktop;

/// <summary>The log of this run. The run before it, or this run's older half, is kept beside it.</summary>
sealed class LogFile(string path, TimeProvider clock) : IDisposable
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";

    const long LongestFile = 4 << 20;

    readonly Lock gate = new();
    FileStream? file;
    bool isClosed;

    /// <summary>Safe from any thread. A line that the disk refuses is dropped: the game matters more than its log.</summary>
    public void Write(LogLevel level, string message)
    {
        var line = Encoding.UTF8.GetBytes($"{clock.GetLocalNow().ToString(TimeFormat)} {level, -9} {message}\n");
        lock (gate)
        {
            if (isClosed)
                return;
            try
            {
                if (file is null || file.Position > LongestFile)
                    StartNewFile();
                file!.Write(line);
            }
            catch (Exception error) when (PrivateFiles.IsDiskError(error)) { }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    void StartNewFile()
    {
        file?.Dispose();
        file = null;
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        file = PrivateFiles.Open(path, FileMode.Create, FileShare.Read);
    }
}
