using System.IO.Compression;
using System.Reflection;

namespace Qeth.Engine;

/// <summary>
/// A set of assets by name, each decoded when it is first asked for. The files stay in memory and are never
/// unpacked, so the name of one can't lead anywhere on the disk.
/// </summary>
public sealed class AssetBundle
{
    const int LargestUsualFile = 1 << 20;

    readonly OrderedDictionary<string, AssetFile> files = [];
    readonly Dictionary<(string Name, Type Type), WeakReference> decoded = [];
    readonly HashSet<object> recentlyUsed = new(ReferenceEqualityComparer.Instance);

    AssetBundle(IEnumerable<AssetFile> content)
    {
        foreach (var file in content)
            files[file.Id] = file;
    }

    public IEnumerable<AssetFile> Files => files.Values;

    /// <exception cref="InvalidDataException">The bytes are not a zip file.</exception>
    public static AssetBundle FromZip(byte[] bytes) =>
        new(
            new ZipArchive(new MemoryStream(bytes)).Entries.Select(entry => new AssetFile(
                entry.Name,
                () => Unpack(entry)
            ))
        );

    /// <summary>The embedded resources whose names start with <paramref name="prefix"/>.</summary>
    public static AssetBundle FromAssembly(Assembly assembly, string prefix) =>
        new(
            assembly
                .GetManifestResourceNames()
                .Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .Select(name => new AssetFile(name[prefix.Length..], () => assembly.GetManifestResourceStream(name)!))
        );

    public AssetFile? Find(string name) => files.GetValueOrDefault(name);

    /// <summary>
    /// The asset as one of <paramref name="kinds"/> decodes it; a JSON file may also be read as any plain data type.
    /// Null when there is no such file, or when it is malformed, which is logged.
    /// </summary>
    /// <exception cref="InvalidCastException">The file is not a <typeparamref name="T"/>.</exception>
    public T? Load<T>(string name, IReadOnlyList<AssetKind> kinds)
        where T : class
    {
        var asset = (T?)decoded.GetValueOrDefault((name, typeof(T)))?.Target ?? Decode<T>(name, kinds);
        if (asset is not null)
            recentlyUsed.Add(asset);
        return asset;
    }

    /// <summary>Lets go of every asset. One that is still referenced elsewhere is found again; the others are freed.</summary>
    public void UnloadUnused() => recentlyUsed.Clear();

    // An archive reads one entry at a time, and the picture cache reads on a thread of its own.
    static MemoryStream Unpack(ZipArchiveEntry entry)
    {
        var content = new MemoryStream((int)Math.Min(entry.Length, LargestUsualFile));
        lock (entry.Archive)
        {
            using var packed = entry.Open();
            packed.CopyTo(content);
        }
        content.Position = 0;
        return content;
    }

    T? Decode<T>(string name, IReadOnlyList<AssetKind> kinds)
        where T : class
    {
        if (Find(name) is not { } file)
            return null;
        var decode = DecoderOf<T>(file, kinds);
        try
        {
            var asset = (T)decode(file);
            decoded[(name, typeof(T))] = new WeakReference(asset);
            return asset;
        }
        catch (Exception error)
        {
            Log.Error($"The asset {file} is malformed: {error.Message}");
            return null;
        }
    }

    static Func<AssetFile, object> DecoderOf<T>(AssetFile file, IReadOnlyList<AssetKind> kinds)
        where T : class
    {
        var ofType = kinds.Where(kind => kind.Type == typeof(T)).ToList();
        if (ofType.Find(kind => kind.Ending == file.Ending) is { } match)
            return match.Decode;
        return ofType.Count == 0 && file.Ending.EndsWith(".json", StringComparison.Ordinal)
            ? json => json.ReadJson<T>()
            : throw new InvalidCastException($"The asset {file} is not a {typeof(T).Name}.");
    }
}
