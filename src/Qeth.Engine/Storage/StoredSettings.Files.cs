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

    /// <summary>Raised when the disk refuses a save. The old file stands, and the next save tries again.</summary>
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

    /// <summary>Writes what changed since the last save. False when the disk refused.</summary>
    public bool Save()
    {
        if (folder is null || !hasUnsavedChanges)
            return true;
        try
        {
            WriteLargeStrings();
            var smallStrings = strings.Where(entry => !largeStringHashes.ContainsKey(entry.Key)).ToDictionary();
            PrivateFiles.Write(FilePath, new SettingsFile(ints, smallStrings, largeStringHashes).ToBytes(), BackupPath);
            hasUnsavedChanges = false;
            DeleteUnusedLargeStrings();
            return true;
        }
        catch (Exception error) when (PrivateFiles.IsDiskError(error))
        {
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

    void WriteLargeStrings()
    {
        foreach (var (key, value) in strings)
        {
            if (value.Length < LargeStringLength || largeStringHashes.ContainsKey(key))
                continue;
            var bytes = Encoding.UTF8.GetBytes(value);
            var hash = HashOf(bytes);
            PrivateFiles.Write(LargeStringPath(hash), bytes);
            largeStringHashes[key] = hash;
        }
    }

    void DeleteUnusedLargeStrings()
    {
        foreach (var path in Directory.GetFiles(folder!, "*" + LargeStringExtension))
        {
            if (!largeStringHashes.ContainsValue(Path.GetFileNameWithoutExtension(path)))
                File.Delete(path);
        }
    }

    string LargeStringPath(string hash) => Path.Combine(folder!, hash + LargeStringExtension);

    static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, 16));
}
