namespace Qeth.Protocol;

/// <summary>The remote configuration, downloaded at every start before the game server is spoken to.</summary>
public sealed record MainConfig
{
    // A server type that this version doesn't know leaves the client on the server it is on.
    [KeepsUnknown]
    public ServerURL ServerType;
    public string? AndroidProductionServerURL;
    public string? AndroidTestServerURL;
    public string? IOsProductionServerURL;
    public string? IOsTestServerURL;

    /// <summary>A format: {0} is the platform and version folder, {1} the bundle name.</summary>
    public string? AndroidProductionBundleURL;

    public string? AndroidTestBundleURL;
    public string? IOsProductionBundleURL;
    public string? IOsTestBundleURL;
    public AssetBundleDownloadingOrder? BundlesDownloadingOrder;
    public List<PromoConfigInfo>? Promos;
    public bool isServerWorksInProgress;
    public LogErrorType LoggingType = LogErrorType.CriticalError;
    public bool EnableErrorPopups;
    public bool EnableAllOutfits;
}

public enum ServerURL
{
    Production = 0,
    Test = 1,
}

public sealed record PromoConfigInfo
{
    public PromoOrEventType Type;
    public int PromoOrEventId;
    public int NumberfGamesToShow;
}
