/*
 * Sends requests to a running backend and unpacks its answers, failing the test when an answer is
 * not what the caller expected. Address must be set and LogIn called before profiles or actions
 * are requested, because both put Key in the query. Do, Ask and Refused build on Try, which posts
 * an action and returns acceptance and refusal alike. Send and FirstItem lie beneath them all: one
 * does the HTTP exchange, the other checks the status and opens the envelope.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Qeth.Protocol;

namespace Qeth.Tests.Backend;

/// <summary>Speaks the protocol over real HTTP, and nothing else of the game.</summary>
class ApiClient
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    // The wire, and also the anonymous records that the tests send.
    static readonly JsonSerializerOptions Loose = new(WireJson.Options)
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(
            WireJson.Options.TypeInfoResolver,
            new DefaultJsonTypeInfoResolver()
        ),
    };

    public string Address { get; set; } = "";
    public string Key { get; set; } = "";

    /// <summary>
    /// Each read is a new request, so keep the result in a variable when comparing states.
    /// </summary>
    public SRIProfile Profile => Get<SRIProfile>($"{ApiPaths.Profile}?key={Key}");

    /// <summary>
    /// No body means GET, and any body means POST. The status is returned unjudged, so a test can
    /// also examine failures.
    /// </summary>
    public (HttpStatusCode Status, string Body) Send(string path, string? body = null)
    {
        using var request = new HttpRequestMessage(
            body is null ? HttpMethod.Get : HttpMethod.Post,
            $"{Address}/{path}"
        );
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8, "application/json");
        using var response = Http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return (response.StatusCode, reader.ReadToEnd());
    }

    public T Get<T>(string path) => FirstItem<T>(Send(path));

    public T Post<T>(string path, object item) => FirstItem<T>(Send(path, Json(new { item })));

    /// <summary>
    /// The password falls back to the login name. The key from the answer is kept for later
    /// requests.
    /// </summary>
    public SRIsConnect LogIn(string login = "guest-1", string? password = null)
    {
        var answer = Post<SRIsConnect>(ApiPaths.Session, new { login, password = password ?? login });
        Key = answer.key;
        return answer;
    }

    /// <summary>
    /// A refusal also arrives with status 200 and is told by error_message; another status already
    /// fails in FirstItem.
    /// </summary>
    public SRIsVoid Try(string action, object? data = null) =>
        Post<SRIsVoid>($"{ApiPaths.Action}?key={Key}&action_name={action}", new { type = action, data });

    /// <summary>Sends an action that must be accepted, and returns its profile changes.</summary>
    public SRIProfile Do(string action, object? data = null) => Accepted(action, data).diff!;

    public T Ask<T>(string action, object data) =>
        Accepted(action, data).response!.Value.Deserialize<T>(WireJson.Options)!;

    /// <summary>Sends an action that must be refused without changing anything.</summary>
    public void Refused(string action, object? data = null)
    {
        // Comparing serialised profiles catches a change in any field, without a list of fields to
        // maintain.
        var before = WireJson.Serialize(Profile);
        var answer = Try(action, data);
        Assert.False(string.IsNullOrEmpty(answer.error_message), $"{action} {Json(data)} was accepted");
        Assert.Null(answer.diff);
        Assert.Equal(before, WireJson.Serialize(Profile));
    }

    SRIsVoid Accepted(string action, object? data)
    {
        var answer = Try(action, data);
        Assert.True(answer.error_message is null, $"{action} {Json(data)}: {answer.error_message}");
        return answer;
    }

    static string Json(object? value) => JsonSerializer.Serialize(value, Loose);

    /// <summary>
    /// Answers wrap their payload in a list, of which the first entry is taken. On a bad status the
    /// body becomes the failure message.
    /// </summary>
    static T FirstItem<T>((HttpStatusCode Status, string Body) reply)
    {
        Assert.True(reply.Status == HttpStatusCode.OK, reply.Body);
        return WireJson.Deserialize<ServerResponse<T>>(reply.Body)!.items![0];
    }
}
