namespace Qeth.Game.Core;

/// <summary>
/// The JSON documents that the start-up chain reads and writes, in the order in which it meets them. A host may
/// prepare them on spare cores while its window opens; <see cref="JsonMetadata"/> says why that pays.
/// </summary>
public static class StartUpDocuments
{
    /// <summary>What goes to the server and back: configuration, version, login, content, profile and the first actions.</summary>
    public static void PrepareWire() =>
        JsonMetadata.Prepare(
            WireJson.Options,
            typeof(MainConfig),
            typeof(ServerRequest<object>),
            typeof(ServerAnalyticRequestItem),
            typeof(AnalyticLoadConfig),
            typeof(ServerResponse<SRIsGetClientVersion>),
            typeof(ServerConnectRequestGoogleData),
            typeof(ServerResponse<SRIsConnect>),
            typeof(ServerResponse<SRIStaticData>),
            typeof(ServerResponse<SRIProfile>),
            typeof(ServerActionRequestItem<object>),
            typeof(ServerUpdateNicknameRequestData),
            typeof(ServerResponse<SRIsVoid>)
        );

    /// <summary>The built-in design data and the catalogues of the bundles.</summary>
    public static void PrepareAssets() =>
        JsonMetadata.Prepare(
            AssetFile.JsonOptions,
            typeof(StaticData),
            typeof(TutorialDatabase),
            typeof(ResourceDatabase),
            typeof(Dictionary<string, string>)
        );
}
