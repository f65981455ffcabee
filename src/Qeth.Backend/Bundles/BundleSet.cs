using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qeth.Backend;

/// <summary>Everything the game downloads besides its configuration: the content tree, packed into zip bundles.</summary>
public sealed class BundleSet
{
    /// <summary>Holds the manifest: the name and SHA-256 hash of every other bundle.</summary>
    public const string PlatformBundle = "android";

    /// <summary>Holds the resource catalogue and the text overlay.</summary>
    public const string CatalogueBundle = "catalogue";

    // One date for every entry: the same files must give the same hash, or no cached bundle would ever be reused.
    static readonly DateTimeOffset EntryDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    readonly Dictionary<string, byte[]> bundles;

    BundleSet(Dictionary<string, byte[]> bundles)
    {
        this.bundles = bundles;
        Names = [.. bundles.Keys.Order(StringComparer.Ordinal)];
        var hashes = Names.ToDictionary(name => name, name => Convert.ToHexStringLower(SHA256.HashData(bundles[name])));
        bundles[PlatformBundle] = Zip([
            (
                "assetbundlemanifest.json",
                JsonSerializer.SerializeToUtf8Bytes(hashes, ManifestJson.Default.DictionaryStringString)
            ),
        ]);
    }

    /// <summary>The bundles that the manifest lists.</summary>
    public IReadOnlyList<string> Names { get; }

    public static BundleSet Pack(string contentFolder)
    {
        var assets = ContentAsset.FindAll(contentFolder).Where(a => a.Bundle != ContentAsset.BuiltInBundle).ToList();
        var bundles = assets
            .GroupBy(asset => asset.Bundle)
            .AsParallel()
            .Select(bundle => (bundle.Key, Zip(bundle.Select(a => (a.FileName, File.ReadAllBytes(a.FullPath))))))
            .ToDictionary();
        bundles[CatalogueBundle] = Zip([
            ("main_resource_database.json", ResourceCatalogue.Write(assets, contentFolder)),
            ("localization.tsv", TextOverlay.Write(contentFolder)),
        ]);
        return new BundleSet(bundles);
    }

    /// <summary>The zip file of a bundle, the platform bundle included; null when there is none of that name.</summary>
    public byte[]? Find(string name) => bundles.GetValueOrDefault(name);

    static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                var entry = zip.CreateEntry(name, CompressionLevel.Fastest);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return buffer.ToArray();
    }
}

/// <summary>The manifest: the hash of each bundle by its name.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
partial class ManifestJson : JsonSerializerContext;
