/*
 * Runs Kestrel directly, with this object as its application. For a request Kestrel calls
 * CreateContext, then ProcessRequestAsync, which runs the handler given to the constructor, and
 * finally DisposeContext. The constructor returns only once the port is bound, so Address can be
 * used at once.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Qeth.Backend.Http;

/// <summary>Kestrel without a host around it: it starts sooner, and leaves the process's signals to the game.</summary>
sealed class LoopbackServer : IHttpApplication<HttpContext>, IDisposable
{
    /// <summary>
    /// 65,536 bytes. Kestrel throws a BadHttpRequestException when a larger body is read, which
    /// Respond answers with 413.
    /// </summary>
    const int MaxBodyBytes = 64 * 1024;

    readonly KestrelServer kestrel;
    readonly RequestDelegate handle;

    public LoopbackServer(int port, RequestDelegate handle)
    {
        this.handle = handle;
        var settings = new KestrelServerOptions
        {
            AddServerHeader = false,
            Limits = { MaxRequestBodySize = MaxBodyBytes },
        };
        // Set by the callback, which Listen runs before it returns.
        ListenOptions listener = null!;
        settings.Listen(IPAddress.Loopback, port, options => listener = options);
        var sockets = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions()),
            NullLoggerFactory.Instance
        );
        kestrel = new KestrelServer(Options.Create(settings), sockets, NullLoggerFactory.Instance);
        try
        {
            // On the pool, so that it never waits for a caller's synchronisation context.
            Task.Run(() => kestrel.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            // A constructor that throws leaves the caller nothing to dispose, so the server is
            // released here.
            kestrel.Dispose();
            throw new BackendException($"Can't listen on port {port}: {error.GetBaseException().Message}", error);
        }
        // Read only after the start: with port 0 the system picks the port, and the endpoint holds
        // it once bound.
        Address = $"http://{listener.IPEndPoint}";
    }

    public string Address { get; }

    public void Dispose() => kestrel.Dispose();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) =>
        new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => handle(context);

    /// <summary>
    /// Nothing to release, as the context only wraps features that belong to Kestrel.
    /// </summary>
    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception) { }
}
