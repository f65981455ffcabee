namespace Qeth.Protocol;

public sealed record AssetBundleDownloadingOrder
{
    public List<BundleGroup> BundlesForDownloadMain = [];
    public List<BundleGroup> BundlesForDownloadBackground = [];

    /// <summary>One group per dungeon event, named after the event's id.</summary>
    public List<BundleGroup> DungeonEvents = [];
}

public sealed record BundleGroup
{
    public string GroupName = "";
    public bool EnabledInBuild;
    public List<string> Bundles = [];
}
