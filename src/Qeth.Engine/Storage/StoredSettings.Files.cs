using System.Security.Cryptography;
using System.Text;

namespace Qeth.Engine;

public sealed partial class StoredSettings
{
    public const string FileName = "settings.json";

    // Longer strings get a file of their own, so that saving a marker does not rewrite the cached content.
    const int LargeStringLength = 4096;
    const string LargeStringExtension = ".value";

    readonly Dictionary<string, string> largeStringHashes = [];
    string? folder;

    // The last save asked for; each is written once the one before it is done.
    Task<bool> writing = Task.FromResult(true);
    bool isRefused;

    /// <summary>
    /// Raised when the disk refuses a save, on the thread that wrote it. The old file stands, and the next save tries
    /// again.
    /// </summary>
    public event Action<Exception>? SaveFailed;

    /// <summary>Where a damaged file was set aside when this store was opened; null when it was sound.</summary>
    public string? DamagedFile { get; private set; }

    string FilePath => Path.Combine(folder!, FileName);
    string BackupPath => FilePath + ".bak";

    public static StoredSettings Open(string folder)
    {
        PrivateFiles.CreateFolder(folder);
        var settings = new StoredSettings { folder = folder };
        if (File.Exists(settings.FilePath))
            settings.Load(SettingsFile.Read(settings.FilePath) ?? settings.Recover());
        return settings;
    }

    /// <summary>Writes what changed since the last save, after any save still being written. False when the disk refused.</summary>
    public bool Save() => Write().GetAwaiter().GetResult();

    /// <summary>
    /// Saves what changed as <see cref="Save"/> does, but leaves the writing to another thread, so that a frame never
    /// waits for the disk. Saves are written in the order they were asked for; a refusal raises <see cref="SaveFailed"/>
    /// on that thread.
    /// </summary>
    public void SaveSoon() => Write();

    /// <summary>Done once every save asked for so far is written or refused.</summary>
    public Task Written => writing;

    Task<bool> Write()
    {
        if (folder is null || !(hasUnsavedChanges || Volatile.Read(ref isRefused)))
            return writing;
        // A refused save may have lost a large string's file, so each is written again.
        if (Interlocked.Exchange(ref isRefused, false))
            largeStringHashes.Clear();
        var files = LargeStringFiles();
        var smallStrings = strings.Where(entry => !largeStringHashes.ContainsKey(entry.Key)).ToDictionary();
        var settings = new SettingsFile(ints, smallStrings, largeStringHashes).ToBytes();
        var kept = largeStringHashes.Values.ToHashSet();
        hasUnsavedChanges = false;
        return writing = writing.ContinueWith(
            _ => WriteFiles(files, settings, kept),
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default
        );
    }

    bool WriteFiles(List<(string Path, byte[] Bytes)> files, byte[] settings, HashSet<string> kept)
    {
        try
        {
            foreach (var (path, bytes) in files)
                PrivateFiles.Write(path, bytes);
            PrivateFiles.Write(FilePath, settings, BackupPath);
            DeleteUnusedLargeStrings(kept);
            return true;
        }
        catch (Exception error) when (PrivateFiles.IsDiskError(error))
        {
            Volatile.Write(ref isRefused, true);
            SaveFailed?.Invoke(error);
            return false;
        }
    }

    // The settings hold the id that the player logs in with, so the previous save is better than a fresh start.
    SettingsFile Recover()
    {
        DamagedFile = FilePath + ".damaged";
        PrivateFiles.Write(DamagedFile, File.ReadAllBytes(FilePath));
        var recovered = SettingsFile.Read(BackupPath) ?? new SettingsFile([], [], []);
        PrivateFiles.Write(FilePath, recovered.ToBytes());
        return recovered;
    }

    void Load(SettingsFile file)
    {
        foreach (var (key, value) in file.Ints)
            ints[key] = value;
        foreach (var (key, value) in file.Strings)
            strings[key] = value;
        foreach (var (key, hash) in file.LargeStrings)
        {
            if (ReadLargeString(hash) is not { } value)
                continue;
            strings[key] = value;
            largeStringHashes[key] = hash;
        }
    }

    string? ReadLargeString(string hash)
    {
        if (!hash.All(char.IsAsciiHexDigit) || !File.Exists(LargeStringPath(hash)))
            return null;
        var bytes = File.ReadAllBytes(LargeStringPath(hash));
        return HashOf(bytes) == hash ? Encoding.UTF8.GetString(bytes) : null;
    }

    List<(string Path, byte[] Bytes)> LargeStringFiles()
    {
        var files = new List<(string, byte[])>();
        foreach (var (key, value) in strings)
        {
            if (value.Length < LargeStringLength || largeStringHashes.ContainsKey(key))
                continue;
            var bytes = Encoding.UTF8.GetBytes(value);
            var hash = HashOf(bytes);
            files.Add((LargeStringPath(hash), bytes));
            largeStringHashes[key] = hash;
        }
        return files;
    }

    void DeleteUnusedLargeStrings(HashSet<string> kept)
    {
        foreach (var path in Directory.GetFiles(folder!, "*" + LargeStringExtension))
        {
            if (!kept.Contains(Path.GetFileNameWithoutExtension(path)))
                File.Delete(path);
        }
    }

    string LargeStringPath(string hash) => Path.Combine(folder!, hash + LargeStringExtension);

    static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, 16));
}
