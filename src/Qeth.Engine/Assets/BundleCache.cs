namespace Qeth.Engine;

/// <summary>
/// Downloaded bundles on the disk, one version of each. Nothing in it is precious: a damaged file counts as absent,
/// and a disk that refuses a write only costs a download at the next start.
/// </summary>
/// <param name="folder">Null keeps nothing.</param>
public sealed class BundleCache(string? folder)
{
    /// <summary>The cache that the host provided; without one, every start downloads everything.</summary>
    public static BundleCache Current => Scene.Current.GetOrAdd(() => new BundleCache(null));

    public AssetBundle? Open(BundleVersion version)
    {
        if (PathOf(version) is not { } path || !File.Exists(path))
            return null;
        try
        {
            return version.Open(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is InvalidDataException || PrivateFiles.IsDiskError(error))
        {
            Log.Warning($"The cached bundle {version.Name} is damaged and will be downloaded again: {error.Message}");
            Clear(version.Name);
            return null;
        }
    }

    /// <summary>Keeps this version in place of any other.</summary>
    public void Store(BundleVersion version, byte[] bytes)
    {
        if (PathOf(version) is not { } path)
            return;
        Clear(version.Name);
        OnDisk(() =>
        {
            PrivateFiles.CreateFolder(folder!);
            PrivateFiles.CreateFolder(Path.GetDirectoryName(path)!);
            PrivateFiles.Write(path, bytes);
        });
    }

    /// <summary>Deletes every cached version of the bundle.</summary>
    public void Clear(string name)
    {
        if (folder is null || !BundleVersion.IsPlainName(name))
            return;
        var place = Path.Combine(folder, name);
        if (Directory.Exists(place))
            OnDisk(() => Directory.Delete(place, recursive: true));
        else if (File.Exists(place))
            OnDisk(() => File.Delete(place));
    }

    string? PathOf(BundleVersion version) =>
        folder is null ? null : Path.Combine(folder, version.Name, version.Hash + ".zip");

    static void OnDisk(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (PrivateFiles.IsDiskError(error))
        {
            Log.Warning($"The bundle cache can't be written: {error.Message}");
        }
    }
}
