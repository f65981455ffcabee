using Qeth.Engine;

namespace Qeth.Desktop;

/// <summary>The folder of the player's files, held by one running game at a time.</summary>
sealed class DataFolder : IDisposable
{
    // Enough for the first writes of a start; a disk that fills up later is reported when a save fails.
    const int SpaceNeeded = 256 * 1024;

    readonly FileStream hold;

    DataFolder(string path, FileStream hold)
    {
        Root = path;
        this.hold = hold;
    }

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Qeth"
        );

    public string Root { get; }
    public string Settings => Path.Combine(Root, "settings");
    public string BundleCache => Path.Combine(Root, "bundles");
    public string PictureCache => Path.Combine(Root, "pictures");
    public string Backend => Path.Combine(Root, "backend");
    public string LogFile => Path.Combine(Root, "qeth.log");

    public static DataFolder Open(string path)
    {
        path = Path.GetFullPath(path);
        try
        {
            PrivateFiles.CreateFolder(path);
            ProveWritable(path);
        }
        catch (Exception error) when (PrivateFiles.IsDiskError(error))
        {
            throw new CannotPlayException(DescribeWriteFailure(path, error));
        }
        return new DataFolder(path, Hold(path));
    }

    public static string DescribeWriteFailure(string path, Exception error) =>
        IsDiskFull(error)
            ? $"Qeth cannot save in {path}: the disk is full. Free some space; what was saved is safe."
            : $"Qeth cannot save in {path}: the folder is read-only or cannot be made. Choose another with --data DIR.";

    public void Dispose() => hold.Dispose();

    // The system lets go of the lock when the process ends, however it ends.
    static FileStream Hold(string path)
    {
        try
        {
            return PrivateFiles.Open(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException)
        {
            throw new CannotPlayException($"Qeth is already running with the data in {path}. Close that window first.");
        }
    }

    static void ProveWritable(string path)
    {
        var probe = Path.Combine(path, $"probe-{Environment.ProcessId}");
        try
        {
            File.WriteAllBytes(probe, new byte[SpaceNeeded]);
        }
        finally
        {
            if (File.Exists(probe))
                File.Delete(probe);
        }
    }

    // No space and quota exceeded on Linux and macOS; the two "disk full" codes of Windows.
    static bool IsDiskFull(Exception error) =>
        error is IOException
        && (OperatingSystem.IsWindows() ? (error.HResult & 0xFFFF) is 39 or 112 : error.HResult is 28 or 69 or 122);
}
