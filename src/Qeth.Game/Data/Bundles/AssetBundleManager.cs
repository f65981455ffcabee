namespace Qeth.Game.Data;

/// <summary>Downloads the game's art in bundles, keeps them loaded, and hands out their assets.</summary>
public partial class AssetBundleManager : Singleton<AssetBundleManager>
{
    readonly Dictionary<string, LoadedBundle> bundles = [];
    readonly HashSet<string> startedBundles = [];

    public T? GetAsset<T>(string bundleName, string assetName)
        where T : class
    {
        var asset = bundles.GetValueOrDefault(bundleName)?.Content.Load<T>(assetName, AssetKinds.All);
        if (asset is null)
        {
            MainLogger.Log(
                LogErrorType.CriticalError,
                $"Can't found resource ing bundle {bundleName}. ResourceID = {assetName}"
            );
        }
        return asset;
    }

    /// <summary>Always answers: at once when the bundle is loaded, else after its download, with null if that fails.</summary>
    public void GetAssetAsync<T>(string bundleName, string assetName, Action<T?> onAssetLoaded)
        where T : class
    {
        if (IsLoaded(bundleName))
            Answer();
        else
            AsyncTool.ExecuteAsync(Load(bundleName), Answer);

        void Answer() => onAssetLoaded(GetAsset<T>(bundleName, assetName));
    }

    public bool IsGirlBaseConetntLoaded(int girlID) => IsLoaded($"girl_{girlID}_base");

    public bool IsGirlFullLoaded(int girlID) =>
        IsGirlBaseConetntLoaded(girlID) && IsLoaded($"girl_{girlID}_additional");

    /// <summary>1 once the bundle is loaded, 0 until then.</summary>
    public int GetLoadProgress(string bundleName) => IsLoaded(bundleName) ? 1 : 0;

    /// <summary>True when the bundle was loaded. Only one that was not is removed from the cache.</summary>
    public bool UnloadBundle(string bundleName, bool removeCache)
    {
        startedBundles.Remove(bundleName);
        if (bundles.Remove(bundleName))
            return true;
        if (removeCache)
            BundleCache.Current.Clear(bundleName);
        return false;
    }

    public void UnloadUnusedAssets()
    {
        foreach (var bundle in bundles.Values)
            bundle.Content.UnloadUnused();
    }

    bool IsLoaded(string bundleName) => bundles.ContainsKey(bundleName);

    sealed record LoadedBundle(BundleVersion Version, AssetBundle Content);

    /// <summary>How much of the main list is in, for the loading screen.</summary>
    public class LoadingProgress
    {
        public int m_BundlesLoaded;
        public int m_MaxBundlesCount;

        public float Progress => m_MaxBundlesCount == 0 ? 1 : (float)m_BundlesLoaded / m_MaxBundlesCount;
    }
}
