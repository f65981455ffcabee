using Microsoft.AspNetCore.Http;

namespace Qeth.Backend.Http;

/// <summary>
/// What the game downloads without signing in: its configuration and the bundles. They need only the bundles, which are
/// packed long before the design has been read, so a start's first request is answered while the design still is.
/// </summary>
sealed class Downloads(BundleSet bundles)
{
    /// <summary>Announced by the configuration; the game server then answers 503.</summary>
    public bool IsUnderMaintenance { get; set; }

    public static async Task<Downloads> Once(Task<BundleSet> packing) => new(await packing);

    /// <summary>Null when the request is for something else.</summary>
    public Reply? Answer(HttpRequest request) =>
        request.Method == HttpMethods.Get ? Answer(request, Api.PathOf(request).Split('/')) : null;

    Reply? Answer(HttpRequest request, string[] path) =>
        path switch
        {
            ["Configs", _, _, _, "main_config.json"] => Reply.Json(Configuration(request)),
            ["bundles", _, var name] when bundles.Find(name) is { } zip => new Reply(zip, "application/zip"),
            _ => null,
        };

    // Addresses are given as the game reached us, so that they hold behind a proxy or a forwarded port too.
    MainConfig Configuration(HttpRequest request) =>
        new()
        {
            AndroidProductionServerURL = $"http://{request.Host}/",
            AndroidProductionBundleURL = $"http://{request.Host}/bundles/{{0}}/{{1}}",
            BundlesDownloadingOrder = BundleLists.For(bundles),
            isServerWorksInProgress = IsUnderMaintenance,
            LoggingType = LogErrorType.CriticalError | LogErrorType.NotCriticalError | LogErrorType.BaseServerError,
        };
}
