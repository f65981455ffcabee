/*
 * Fetches the manifest that tells which version of each bundle is current, and retries until one
 * can be read. Init starts PrepareManifest, which stores the new manifest, has DropStaleBundles
 * discard what no longer matches it, and only then raises OnManagerReady, so listeners see no
 * outdated bundles.
 */
namespace Qeth.Game.Data;

public partial class AssetBundleManager
{
    const string CurrentPlatform = "android";

    string bundleURL = "";
    BundleManifest? manifest;
    Routine? preparation;

    public Signal OnManagerReady { get; } = new();
    public bool isManagerReady => manifest is not null;

    static MainConfig? MainConfig => MainInterface.Instance.Config;

    /// <summary>Starts fetching the manifest, at every start and reload. Nothing else loads until it is there.</summary>
    public void Init()
    {
        bundleURL = MainConfig?.AndroidProductionBundleURL ?? "";
        manifest = null;
        failedDownloads = 0;
        // Stopping the earlier run keeps two retry loops from both setting the manifest and
        // raising the signal.
        preparation?.Stop();
        preparation = AsyncTool.ExecuteAsync(PrepareManifest());
    }

    IEnumerator PrepareManifest()
    {
        var platform = BundleVersion.Unversioned(CurrentPlatform);
        // Must be read before the loop clears the cached manifest, because DropStaleBundles
        // compares it with the new one.
        var previous = BundleManifest.Read(BundleCache.Current.Open(platform));
        while (true)
        {
            BundleCache.Current.Clear(CurrentPlatform);
            var request = new BundleRequest(AddressOf(CurrentPlatform), platform);
            yield return request;
            manifest = BundleManifest.Read(request.Bundle);
            CountDownload(succeeded: manifest is not null);
            if (manifest is not null)
                break;
            Log.Warning($"The bundle manifest didn't load: {request.Error ?? "it is malformed"}");
            yield return Wait.RealSeconds(RetryPause);
        }
        DropStaleBundles(previous, manifest);
        OnManagerReady.Raise();
    }

    // Across a full reload, a bundle that has not changed simply stays loaded.
    void DropStaleBundles(BundleManifest? previous, BundleManifest current)
    {
        foreach (var cached in previous?.Versions.Where(IsStale) ?? [])
        {
            BundleCache.Current.Clear(cached.Name);
            Log.Info(cached.Name + " was cleaned");
        }
        // ToList takes a snapshot, since UnloadBundle removes entries from the dictionary being
        // read.
        foreach (var loaded in bundles.Values.Select(bundle => bundle.Version).Where(IsStale).ToList())
            UnloadBundle(loaded.Name, removeCache: false);

        bool IsStale(BundleVersion version) => current.Find(version.Name) != version;
    }

    /// <summary>
    /// With build version 1.2, {0} becomes android-1.2 and {1} becomes the bundle name.
    /// </summary>
    string AddressOf(string bundleName) =>
        bundleURL.Replace("{0}", $"{CurrentPlatform}-{Scene.Get<BuildSettings>().Version}").Replace("{1}", bundleName);
}
