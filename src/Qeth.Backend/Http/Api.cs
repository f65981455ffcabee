/*
 * Reads a request's body in full, passes it to a route and writes the Reply that comes back.
 * Respond is static and takes the route as a delegate, so LocalBackend can send a ready reply
 * through it before an Api exists. Route checks for maintenance first, then the API paths, then
 * the downloads. The maintenance flag lives in Downloads, because the configuration announces it
 * too.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Qeth.Backend.Storage;

namespace Qeth.Backend.Http;

/// <summary>Routes requests, and turns whatever goes wrong with one into a status code.</summary>
sealed partial class Api(GameServer game, GameContent content, Downloads downloads, BackendOptions options)
{
    public bool IsUnderMaintenance
    {
        get => downloads.IsUnderMaintenance;
        set => downloads.IsUnderMaintenance = value;
    }

    public Task Handle(HttpContext context) => Respond(context, Route, options);

    public static string PathOf(HttpRequest request) => request.Path.Value?.TrimStart('/') ?? "";

    /// <summary>Answers with whatever <paramref name="route"/> makes of the request, or the status of its failure.</summary>
    public static async Task Respond(
        HttpContext context,
        Func<HttpRequest, byte[], Reply> route,
        BackendOptions options
    )
    {
        // Once the client has gone, the filter on the last handler lets other failures through to
        // the caller, and no reply is written.
        Reply reply;
        try
        {
            using var body = new MemoryStream();
            await context.Request.Body.CopyToAsync(body);
            reply = route(context.Request, body.ToArray());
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
            // A save that the disk refused is also reported on its own, so the host can react to
            // it; the client gets the same 500 either way.
            if (Database.IsRefusedByDisk(error))
                options.OnSaveFailed?.Invoke(error);
            reply = Reply.Error(StatusCodes.Status500InternalServerError, "The server failed.");
        }

        // Nothing is sent before this point, so a failure in the route can still choose the
        // status.
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body);
    }

    Reply Route(HttpRequest request, byte[] body)
    {
        var path = PathOf(request);
        // Only API paths are stopped: the configuration has to stay reachable, as it tells the
        // game of the maintenance.
        if (IsUnderMaintenance && path.StartsWith("api/", StringComparison.Ordinal))
            return Reply.Error(StatusCodes.Status503ServiceUnavailable, "Technical works.");

        // Method and path are matched together, so a POST to a GET path ends in 404. Downloads
        // come after the API paths and give null for what isn't theirs, which falls through to
        // 404.
        return (request.Method, path) switch
        {
            ("GET", ApiPaths.Version) => Version(),
            ("POST", ApiPaths.Session) => Session(body),
            ("GET", ApiPaths.Content) => Content(request),
            ("GET", ApiPaths.Profile) => Reply.Item(game.ReadProfile(PlayerOf(request))),
            ("POST", ApiPaths.Action) => Action(request, body),
            ("POST", ApiPaths.Log) => Log(request, body),
            ("GET", _) when downloads.Answer(request) is { } file => file,
            _ => Reply.Error(StatusCodes.Status404NotFound, "Not found."),
        };
    }
}
