using System.Text.Json;

namespace Qeth.Protocol;

/// <summary>
/// The documents that a start sends and answers, in the order in which it meets them: configuration, version, login,
/// content, profile and the first actions. Game and backend each prepare them on a spare core; in one process they
/// share <see cref="WireJson.Options"/>, so the second finds them ready.
/// </summary>
public static class StartUpWire
{
    static readonly Type[] Documents =
    [
        typeof(MainConfig),
        typeof(ServerRequest<object>),
        typeof(ServerAnalyticRequestItem),
        typeof(AnalyticLoadConfig),
        typeof(ServerResponse<SRIsGetClientVersion>),
        typeof(ServerRequest<ServerConnectRequestGoogleData>),
        typeof(ServerResponse<SRIsConnect>),
        typeof(ServerResponse<SRIStaticData>),
        typeof(ServerResponse<SRIProfile>),
        typeof(ServerRequest<ServerActionRequestItem<string>>),
        typeof(ServerRequest<ServerActionRequestItem<JsonElement>>),
        typeof(ServerActionRequestItem<object>),
        typeof(ServerUpdateNicknameRequestData),
        typeof(ServerResponse<SRIsVoid>),
        typeof(ServerResponse<BaseResponseItems>),
    ];

    public static void Prepare() => JsonMetadata.Prepare(WireJson.Options, Documents);
}
