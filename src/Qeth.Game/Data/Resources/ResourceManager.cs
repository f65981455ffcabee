/*
 * Maps resource ids to descriptors and lets the descriptor found load the asset, from the built-in
 * files or from a bundle. The constructor registers the built-in catalogue, which also lists the
 * downloaded one, so Init can load that through the same registry and merge it in. Update
 * regularly has both stores unload what is unused.
 */
namespace Qeth.Game.Data;

/// <summary>Every sprite, sound, text and template by its resource id. The built-in ones resolve from the start.</summary>
public class ResourceManager : Singleton<ResourceManager>
{
    const float UPDATE_INTERVAL = 10;

    readonly Dictionary<string, BaseResourceData> resources = [];
    bool isInited;
    double lastUpdateTime;

    public ResourceManager() => Register(BuiltInResources.Catalogue());

    /// <summary>Adds the downloaded catalogue, whose entries replace built-in ones. Needs the main bundles.</summary>
    public void Init()
    {
        if (isInited)
            return;
        if (GetResource<ResourceDatabase>(ResourceDatabase.DownloadedId) is { } downloaded)
            Register(downloaded);
        // Set even when the lookup gave null, so later calls do not try again.
        isInited = true;
    }

    public T? GetResource<T>(string? resourceId, bool ignoreNotFoundResource = false)
        where T : class
    {
        var descriptor = Find(resourceId);
        var resource = descriptor?.GetResource<T>();
        // An unknown id and an asset that did not load both give null, and only the log text tells
        // them apart. The flag silences this log, not the warning that the descriptor itself
        // writes.
        if (resource is null && !ignoreNotFoundResource)
        {
            var fault = descriptor is null ? "wasn't found" : $"has incorrect data\n {descriptor}";
            MainLogger.Log(LogErrorType.NotCriticalError, $"Resource with id {resourceId} {fault}");
        }
        return resource;
    }

    /// <summary>Answers once the resource's bundle is loaded; never for an unknown id.</summary>
    public void GetResourceAsync<T>(string? resourceId, Action<T?> onLoaded)
        where T : class
    {
        // For a built-in resource the callback runs before this method returns.
        if (Find(resourceId) is { } descriptor)
            descriptor.GetResourceAsync(onLoaded);
        else
            MainLogger.Log(LogErrorType.NotCriticalError, "There is nor resource with id " + resourceId);
    }

    /// <summary>
    /// Gives the descriptor without loading its asset, for settings such as a sound's volume. A
    /// descriptor of another type gives null and is not logged.
    /// </summary>
    public T? GetBaseResource<T>(string? resourceId, bool ignoreNotFound = false)
        where T : BaseResourceData
    {
        var descriptor = Find(resourceId);
        if (descriptor is null && !ignoreNotFound)
            MainLogger.Log(LogErrorType.NotCriticalError, "Can't found resource with ID " + resourceId);
        return descriptor as T;
    }

    internal void Register(ResourceDatabase catalogue)
    {
        // OfType drops the null entries that girls and cross-promotions may yield.
        foreach (var descriptor in catalogue.Descriptors().OfType<BaseResourceData>())
            resources[descriptor.Id] = descriptor;
    }

    protected override void Update()
    {
        // Runs on once more than 10 seconds have passed since the last unloading.
        if (Time.Unscaled - lastUpdateTime <= UPDATE_INTERVAL)
            return;
        lastUpdateTime = Time.Unscaled;
        BuiltInResources.UnloadUnused();
        AssetBundleManager.Instance.UnloadUnusedAssets();
    }

    /// <summary>
    /// A dictionary throws on a null key, so null is looked up as the empty id.
    /// </summary>
    BaseResourceData? Find(string? resourceId) => resources.GetValueOrDefault(resourceId ?? "");
}
