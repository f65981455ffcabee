/*
 * Stands in for the game server as an HttpMessageHandler, so requests are answered in memory.
 * SendAsync records a request, looks up an answer by the request's name and falls back to Accepted
 * when none is scripted. The constructor scripts the four answers that a login needs; tests
 * override them or add others through Answer, and read the traffic from Requests or Named.
 */
using System.Net;
using System.Text.Json.Nodes;
using Qeth.Tests.Wire;

namespace Qeth.Tests.Server;

/// <summary>A game server that behaves until a test tells it otherwise, and remembers what it was asked.</summary>
sealed class ScriptedServer : HttpMessageHandler
{
    public const string Address = "http://server.test/";
    /// <summary>
    /// The plus sign is there so that a key sent without escaping shows up in the address.
    /// </summary>
    public const string Key = "s3cret+key";
    public const string Accepted = """{"items":[{}]}""";
    public const string Refused = """{"items":[{"error_message":"no"}]}""";

    /// <summary>
    /// Keyed by Request.Name. An entry serves every later request of that name until another Answer
    /// replaces it.
    /// </summary>
    readonly Dictionary<string, Func<Request, (int Status, string Body)>> answers = [];

    public ScriptedServer()
    {
        AnnounceContent("v1");
        Answer("session", $$"""{"items":[{"key":"{{Key}}","player_id":42,"server_datetime":1803891601}]}""");
        Answer("content", OneItem(WireSamples.Content));
        Answer("profile", OneItem(WireSamples.Profile));
    }

    public List<Request> Requests { get; } = [];

    /// <summary>
    /// The text is inserted as it stands, so callers must pass valid JSON unless a broken answer is
    /// the point.
    /// </summary>
    public static string OneItem(string item) => $$"""{"items":[{{item}}]}""";

    public void AnnounceContent(string version) =>
        Answer("version", OneItem($$"""{"client_version":"1.0.0","content_version":"{{version}}"}"""));

    /// <param name="name">An action's name, or the last word of any other path.</param>
    /// <param name="status">0 drops the connection.</param>
    public void Answer(string name, string body, int status = 200) => answers[name] = _ => (status, body);

    /// <summary>
    /// The function runs when the request arrives, so it can use the request and state that did not
    /// exist at scripting time.
    /// </summary>
    public void Answer(string name, Func<Request, (int, string)> answer) => answers[name] = answer;

    public List<Request> Named(string name) => Requests.FindAll(request => request.Name == name);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken token)
    {
        // Body is null for a request without content, which is how reads differ from actions and
        // events.
        var request = new Request(
            message.RequestUri!,
            message.Content is { } content ? await content.ReadAsStringAsync(token) : null
        );
        // Recorded before it is answered, so a dropped or refused request still counts as asked.
        Requests.Add(request);
        var (status, body) = answers.TryGetValue(request.Name, out var answer) ? answer(request) : (200, Accepted);
        // The exception message includes the address, key and all, so that tests can check what
        // the game logs of it.
        return status == 0
            ? throw new HttpRequestException($"Connection reset on {request.Url}")
            : new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) };
    }

    public sealed record Request(Uri Url, string? Body)
    {
        /// <summary>
        /// An address with "&amp;action_name=" splits into two parts and the second is the name.
        /// Otherwise the last path segment is used: "/api/log/?key=k" gives "log". The action name
        /// must end the query, as whatever follows it would be taken as part of it.
        /// </summary>
        public string Name => Url.Query.Split("&action_name=") is [_, var action] ? action : Url.Segments[^1].Trim('/');
        /// <summary>
        /// Parsed anew on each access, and usable only for requests with a body; for a read, Parse
        /// throws on the null.
        /// </summary>
        public JsonNode Item => JsonNode.Parse(Body!)!["item"]!;
    }
}
