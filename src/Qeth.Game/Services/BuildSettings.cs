namespace Qeth.Game.Services;

/// <summary>What differs between builds of the game: its version, its addresses and the keys of its services.</summary>
public sealed record BuildSettings
{
    public required string Version { get; init; }

    /// <summary>Where the remote configuration is fetched from.</summary>
    public required string ContentHost { get; init; }
    public string StorePage { get; set; } = "";
    public string SocialPage { get; set; } = "";
    public string PartnerGamePage { get; set; } = "";
    public string AdsSdkKey { get; set; } = "";
    public string AdUnitId { get; set; } = "";
    public IReadOnlyList<string> AdTestDevices { get; set; } = [];
    public string CrashReportAddress { get; set; } = "";
    public AnalyticsProject Analytics { get; set; } = new();

    /// <summary>Makes the local games service refuse every sign-in, which leads to the guest flow.</summary>
    public bool FailSignIn { get; init; }

    public static BuildSettings Current => Scene.Current.Get<BuildSettings>();
}

public sealed record AnalyticsProject(
    string ApiKey = "",
    string AppId = "",
    string DatabaseAddress = "",
    string SenderId = "",
    string ProjectId = "",
    string StorageBucket = ""
);
