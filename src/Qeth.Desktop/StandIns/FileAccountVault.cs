using System.Text;
using Qeth.Engine;
using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

/// <summary>
/// Keeps each identifier in the stored settings, and twice over in a file of its own. One wrong digit makes another
/// sound identifier, so the file is believed when its two lines agree, and the settings otherwise.
/// </summary>
/// <param name="folder">Null keeps the identifiers in the settings alone.</param>
sealed class FileAccountVault(StoredSettings settings, string? folder, Action<string> log) : IAccountVault
{
    public string? Find(string key)
    {
        var identifier = ReadCopy(key) ?? Sound(settings.GetString(key));
        if (identifier is not null)
            Store(key, identifier);
        return identifier;
    }

    public string FindOrCreate(string key) => Find(key) ?? Store(key, Guid.NewGuid().ToString());

    static string? Sound(string text) => Guid.TryParseExact(text, "D", out _) ? text : null;

    string Store(string key, string identifier)
    {
        settings.SetString(key, identifier);
        settings.Save();
        if (folder is not null && ReadCopy(key) != identifier)
            WriteCopy(key, identifier);
        return identifier;
    }

    string? ReadCopy(string key)
    {
        try
        {
            return folder is not null && File.ReadAllLines(CopyPath(key)) is [var first, var second] && first == second
                ? Sound(first)
                : null;
        }
        catch (Exception error) when (PrivateFiles.IsDiskError(error))
        {
            return null;
        }
    }

    void WriteCopy(string key, string identifier)
    {
        try
        {
            PrivateFiles.Write(CopyPath(key), Encoding.ASCII.GetBytes($"{identifier}\n{identifier}\n"));
        }
        catch (Exception error) when (PrivateFiles.IsDiskError(error))
        {
            log($"The spare copy of {key} could not be written: {error.Message}");
        }
    }

    string CopyPath(string key) => Path.Combine(folder!, key + ".account");
}
