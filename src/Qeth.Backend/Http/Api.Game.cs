/*
 * Answers the API calls: a handler checks its request, hands the work to GameServer or the loaded
 * content, and wraps the result in a Reply. Session needs no key and gives one out, while Content,
 * Action and Log resolve theirs through PlayerOf before doing anything else. Rejections are
 * thrown, and Respond turns them into status codes.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Qeth.Backend.Http;

partial class Api
{
    const int MaxLoginField = 256;
    const int MaxAnalyticsData = 4096;

    Reply Version() =>
        Reply.Item(
            new SRIsGetClientVersion
            {
                client_version = typeof(Api).Assembly.GetName().Version!.ToString(3),
                content_version = content.Static.Version,
                // The code for "unknown": we have no way to tell, and nothing depends on it.
                country_code = "ZZ",
            }
        );

    Reply Session(byte[] body)
    {
        var login = ItemOf<ServerConnectRequestGoogleData>(body);
        string[] kept = [login.login, login.password, login.event_nickname, login.event_client_version];
        // The length limit covers the nickname and client version too, but only the login and
        // password must be filled in.
        if (login.login == "" || login.password == "" || kept.Any(field => field.Length > MaxLoginField))
            throw new BadHttpRequestException(
                $"A login and a password of up to {MaxLoginField} characters are needed."
            );
        return Reply.Item(game.LogIn(login));
    }

    Reply Content(HttpRequest request)
    {
        // Called for its check alone: the answer is the same for each player, but an unknown key
        // ends in 401.
        PlayerOf(request);
        return new Reply(content.Static.Answer);
    }

    Reply Action(HttpRequest request, byte[] body)
    {
        int playerId = PlayerOf(request);
        var item = ItemOf<ServerActionRequestItem<JsonElement>>(body);
        // The body and the query must name the same action; a mismatch is answered with 400, just
        // like a name that Actions doesn't know.
        if (item.type is null || item.type != request.Query["action_name"] || Actions.Find(item.type) is not { } action)
            throw new BadHttpRequestException("Unknown action.");
        return Reply.Item(game.Act(playerId, action, item.data));
    }

    Reply Log(HttpRequest request, byte[] body)
    {
        int playerId = PlayerOf(request);
        var item = ItemOf<ServerActionRequestItem<string>>(body);
        // A null type or data fails the pattern as well, while empty data passes. Lengths are in
        // characters, not bytes.
        if (item is not { type.Length: > 0 and <= 64, data.Length: <= MaxAnalyticsData })
            throw new BadHttpRequestException("Not an analytics event.");
        game.KeepAnalytics(playerId, item.type, item.data);
        return Reply.Item(new SRIsVoid());
    }

    int PlayerOf(HttpRequest request) =>
        game.OwnerOfKey(request.Query["key"].ToString())
        ?? throw new BadHttpRequestException("A valid key is needed.", StatusCodes.Status401Unauthorized);

    /// <summary>
    /// A body of JSON null or one without an item throws the same exception type as malformed JSON,
    /// so Respond answers 400 to both.
    /// </summary>
    static TItem ItemOf<TItem>(byte[] body)
        where TItem : class =>
        JsonSerializer.Deserialize(body, WireJson.Document<ServerRequest<TItem>>())?.item
        ?? throw new JsonException("The request has no item.");
}
