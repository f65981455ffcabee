namespace Qeth.Engine;

/// <summary>
/// A game's HTTP requests. The host calls <see cref="Deliver"/> before each frame; game code sends through <c>Http</c>.
/// </summary>
/// <param name="handler">Replaces the system's HTTP stack, so that a test can misbehave.</param>
public sealed class Network(TimeProvider clock, HttpMessageHandler? handler = null) : IDisposable
{
    readonly HttpTransport transport = new(handler ?? CreateSystemHandler());
    readonly List<Flight> flights = [];

    /// <summary>
    /// Requests go out one by one inside <see cref="Deliver"/>, which waits for each answer. The server then sees
    /// them in the order they were made and no game time passes meanwhile, so a seed replays a run.
    /// </summary>
    public bool IsLockstep { get; init; }

    /// <summary>A request fails when the server stays silent for this long.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Holds an answer back for a span of game time: a slow server, on a clock that a test moves.</summary>
    public Func<HttpRequest, TimeSpan>? AnswerDelay { get; set; }

    public Func<bool> IsReachable { get; set; } = () => true;

    /// <summary>
    /// What a request waits for before it leaves, such as the settings saved before it was made, so that a game
    /// killed just after it still finds on its disk what the server has been told.
    /// </summary>
    public Func<Task>? SentAfter { get; init; }

    public bool IsIdle => flights.Count == 0;

    /// <summary>Raised on the main thread for each request as it finishes.</summary>
    public event Action<HttpRequest>? Finished;

    public static HttpMessageHandler CreateSystemHandler() => HttpTransport.CreateSystemHandler();

    public HttpRequest Get(string url) => Send(new HttpRequest(HttpMethod.Get, url, null, null));

    public HttpRequest Post(string url, string body, string contentType = "application/json") =>
        Send(new HttpRequest(HttpMethod.Post, url, body, contentType));

    /// <summary>Marks the requests whose answers have come as done, oldest first.</summary>
    public void Deliver()
    {
        for (var index = 0; index < flights.Count; index++)
        {
            var flight = flights[index];
            flight.Answer ??= transport.Start(flight.Request, Timeout, flight.After);
            if (IsLockstep)
                flight.Answer.Wait();
            if (ArrivedAnswer(flight) is not { } answer)
                continue;
            flights.RemoveAt(index--);
            flight.Request.Complete(answer);
            Finished?.Invoke(flight.Request);
        }
    }

    public void Dispose() => transport.Dispose();

    HttpRequest Send(HttpRequest request)
    {
        var flight = new Flight(
            request,
            clock.GetTimestamp(),
            AnswerDelay?.Invoke(request) ?? TimeSpan.Zero,
            SentAfter?.Invoke()
        );
        if (!IsLockstep)
            flight.Answer = transport.Start(request, Timeout, flight.After);
        flights.Add(flight);
        return request;
    }

    HttpAnswer? ArrivedAnswer(Flight flight)
    {
        var waited = clock.GetElapsedTime(flight.SentAt);
        if (waited < flight.Delay)
            return waited >= Timeout ? HttpAnswer.TimedOut : null;
        return flight.Answer is { IsCompleted: true } answer ? answer.Result : null;
    }

    sealed record Flight(HttpRequest Request, long SentAt, TimeSpan Delay, Task? After)
    {
        public Task<HttpAnswer>? Answer { get; set; }
    }
}
