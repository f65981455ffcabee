/*
 * Carries HTTP requests out on the thread pool and turns timeouts and failures into an HttpAnswer.
 * Start waits for an optional earlier task, then Exchange sends the request and reads the body in
 * chunks, updating the request's progress as it goes. Exchanges share one invoker and one closing
 * token, which Dispose cancels to stop those still running.
 */
using System.Net;
using System.Text;

namespace Qeth.Engine;

/// <summary>The part of a request that runs off the main thread. It never throws: a failure is an answer too.</summary>
sealed class HttpTransport(HttpMessageHandler handler) : IDisposable
{
    const int ChunkSize = 64 * 1024;

    readonly HttpMessageInvoker invoker = new(handler);
    readonly CancellationTokenSource closing = new();

    public static HttpMessageHandler CreateSystemHandler() =>
        new SocketsHttpHandler
        {
            Proxy = new LoopbackBypass(HttpClient.DefaultProxy),
            UseCookies = false,
            PooledConnectionIdleTimeout = TimeSpan.FromSeconds(50),
        };

    /// <param name="after">The request leaves once this is done, however it ended.</param>
    public Task<HttpAnswer> Start(HttpRequest request, TimeSpan silenceLimit, Task? after) =>
        Task.Run(async () =>
        {
            // A failed or cancelled task doesn't throw here, so the request still leaves.
            if (after is not null)
                await after.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return await Exchange(request, silenceLimit);
        });

    public void Dispose()
    {
        closing.Cancel();
        invoker.Dispose();
    }

    async Task<HttpAnswer> Exchange(HttpRequest request, TimeSpan silenceLimit)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpAnswer.Failure("The address is not a web address");

        // Cancelled by whichever comes first, the silence timer or Dispose.
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        silence.CancelAfter(silenceLimit);
        try
        {
            using var message = ToMessage(request, address);
            // The invoker doesn't buffer the body, so the loop below sees it arrive and can report
            // progress.
            using var response = await invoker.SendAsync(message, silence.Token);
            var length = response.Content.Headers.ContentLength;
            await using var source = await response.Content.ReadAsStreamAsync(silence.Token);
            using var body = new MemoryStream();
            // A 300-byte answer gets a 300-byte buffer and an unknown length gets the full chunk.
            // At least 1, because a read into an empty buffer returns 0, which the loop takes for
            // the end.
            var chunk = new byte[Math.Clamp(length ?? ChunkSize, 1, ChunkSize)];
            while (await source.ReadAsync(chunk, silence.Token) is > 0 and var count)
            {
                body.Write(chunk, 0, count);
                // Restarts the timer, so the limit applies to each gap and not to the whole
                // exchange: with 30 seconds, a download of two minutes succeeds if data comes
                // every 10.
                silence.CancelAfter(silenceLimit);
                // With no stated length there is no share to work out, and progress stays at 0
                // until the request completes.
                if (length > 0)
                    request.Progress = Math.Min(1, (float)body.Length / length.Value);
            }
            return new HttpAnswer((int)response.StatusCode, response.ReasonPhrase, body.ToArray());
        }
        catch (OperationCanceledException)
        {
            // An exchange stopped by Dispose also ends here and reads as timed out.
            return HttpAnswer.TimedOut;
        }
        catch (Exception error)
        {
            return HttpAnswer.Failure(WithoutQuery(error.Message, address));
        }
    }

    static HttpRequestMessage ToMessage(HttpRequest request, Uri address)
    {
        var message = new HttpRequestMessage(request.Method, address);
        if (request.Body is null)
            return message;
        message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
        message.Content.Headers.TryAddWithoutValidation("Content-Type", request.ContentType);
        return message;
    }

    /// <summary>
    /// Query includes its question mark. A length of 1 is a bare "?", and replacing that would
    /// strip every question mark from the message.
    /// </summary>
    static string WithoutQuery(string text, Uri address) =>
        address.Query.Length > 1 ? text.Replace(address.Query, "") : text;

    // A proxy named in the environment knows nothing of a server on this machine.
    sealed class LoopbackBypass(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => system.Credentials;
            set => system.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
