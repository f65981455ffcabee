using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Qeth.Backend.Storage;

namespace Qeth.Backend.Http;

/// <summary>Routes requests, and turns whatever goes wrong with one into a status code.</summary>
sealed partial class Api(GameServer game, GameContent content, BackendOptions options)
{
    public bool IsUnderMaintenance { get; set; }

    public async Task Handle(HttpContext context)
    {
        Reply reply;
        try
        {
            using var body = new MemoryStream();
            await context.Request.Body.CopyToAsync(body);
            reply = Route(context.Request, body.ToArray());
        }
        catch (BadHttpRequestException error)
        {
            reply = Reply.Error(error.StatusCode, error.Message);
        }
        catch (JsonException)
        {
            reply = Reply.Error(StatusCodes.Status400BadRequest, "The body is not a request of this kind.");
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            // The path alone: the query holds the key.
            options.OnError($"The backend failed to answer {context.Request.Path}: {error}");
            if (Database.IsRefusedByDisk(error))
                options.OnSaveFailed?.Invoke(error);
            reply = Reply.Error(StatusCodes.Status500InternalServerError, "The server failed.");
        }

        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body);
    }

    Reply Route(HttpRequest request, byte[] body)
    {
        var path = request.Path.Value?.TrimStart('/') ?? "";
        if (IsUnderMaintenance && path.StartsWith("api/", StringComparison.Ordinal))
            return Reply.Error(StatusCodes.Status503ServiceUnavailable, "Technical works.");

        return (request.Method, path) switch
        {
            ("GET", ApiPaths.Version) => Version(),
            ("POST", ApiPaths.Session) => Session(body),
            ("GET", ApiPaths.Content) => Content(request),
            ("GET", ApiPaths.Profile) => Reply.Item(game.ReadProfile(PlayerOf(request))),
            ("POST", ApiPaths.Action) => Action(request, body),
            ("POST", ApiPaths.Log) => Log(request, body),
            ("GET", _) when Download(request, path.Split('/')) is { } file => file,
            _ => Reply.Error(StatusCodes.Status404NotFound, "Not found."),
        };
    }

    Reply? Download(HttpRequest request, string[] path) =>
        path switch
        {
            ["Configs", _, _, _, "main_config.json"] => Reply.Json(Configuration(request)),
            ["bundles", _, var name] when content.Bundles.Find(name) is { } zip => new Reply(zip, "application/zip"),
            _ => null,
        };

    // Addresses are given as the game reached us, so that they hold behind a proxy or a forwarded port too.
    MainConfig Configuration(HttpRequest request) =>
        new()
        {
            AndroidProductionServerURL = $"http://{request.Host}/",
            AndroidProductionBundleURL = $"http://{request.Host}/bundles/{{0}}/{{1}}",
            BundlesDownloadingOrder = BundleLists.For(content.Bundles),
            isServerWorksInProgress = IsUnderMaintenance,
            LoggingType = LogErrorType.CriticalError | LogErrorType.NotCriticalError | LogErrorType.BaseServerError,
        };
}
