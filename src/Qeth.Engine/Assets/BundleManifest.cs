using System.Text.Json;

namespace Qeth.Engine;

/// <summary>The current version of every bundle. It travels in a bundle of its own, as a JSON object of hashes by name.</summary>
public sealed class BundleManifest
{
    const string AssetName = "assetbundlemanifest";

    readonly Dictionary<string, BundleVersion> versions;

    BundleManifest(IEnumerable<BundleVersion?> listed) =>
        versions = listed.OfType<BundleVersion>().ToDictionary(version => version.Name);

    public IEnumerable<BundleVersion> Versions => versions.Values;

    /// <summary>Null when the bundle holds no readable manifest. Entries that are not plain are left out.</summary>
    public static BundleManifest? Read(AssetBundle? bundle)
    {
        try
        {
            var hashes = bundle?.Find(AssetName)?.ReadJson<Dictionary<string, string?>>();
            return hashes is null
                ? null
                : new BundleManifest(hashes.Select(entry => BundleVersion.Of(entry.Key, entry.Value)));
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return null;
        }
    }

    public BundleVersion? Find(string name) => versions.GetValueOrDefault(name);
}
