/*
 * Runs Network against a loopback socket, for raw bytes and silence, and against a message handler
 * in the same process, for order and delays. A request ends for its caller only when Deliver is
 * called: once is enough in lockstep, while the other tests call it repeatedly until the request
 * is done. Game time stands on a ManualClock and moves only when a test advances it.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Qeth.Dev;
using Qeth.Engine;

namespace Qeth.Tests.Net;

public sealed class NetworkTests
{
    readonly ManualClock clock = new();

    /// <summary>
    /// Content-Length counts bytes: the two letters of the first answer take 4 in UTF-8. A 503 is
    /// still an answer, with its status and text, whereas a body of 9 bytes where 99 were promised
    /// is a network error with status 0 and no text.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nда", 200, false, "да")]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 5\r\n\r\nworks", 503, false, "works")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\ncut short", 0, true, "")]
    [InlineData("not http\r\n\r\n", 0, true, "")]
    public async Task What_a_server_sends_becomes_an_answer_or_an_error_without_the_key(
        string sent,
        int status,
        bool isNetworkError,
        string text
    )
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then reports.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var network = new Network(clock) { IsLockstep = true };
        var request = network.Get($"http://{listener.LocalEndpoint}/api/?key=secret");
        var server = Task.Run(async () =>
        {
            // Disposing of the socket closes the connection, which is what ends the body that is
            // cut short.
            using var client = await listener.AcceptSocketAsync();
            await client.ReceiveAsync(new byte[4096]);
            await client.SendAsync(Encoding.UTF8.GetBytes(sent));
        });

        // In lockstep this holds until the answer is in, so the server must already be running on
        // a task of its own.
        network.Deliver();
        await server;

        Assert.Equal((status, isNetworkError, text), (request.StatusCode, request.IsNetworkError, request.Text));
        Assert.Equal(status != 200, request.Error is not null);
        Assert.DoesNotContain("secret", request.Error ?? "");
    }

    [Fact]
    public void A_silent_server_times_out_and_the_request_ends_only_on_delivery()
    {
        // Nothing accepts the connection. The system still completes it from the listener's
        // backlog, so the request waits for an answer that never comes.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var network = new Network(clock) { Timeout = TimeSpan.FromMilliseconds(20) };
        var request = network.Post($"http://{listener.LocalEndpoint}/", "{}");

        // The timeout of 20 ms passes well within these 100 ms, yet the request may not end before
        // Deliver is called.
        Assert.False(SpinWait.SpinUntil(() => request.IsDone, 100));
        SpinWait.SpinUntil(
            () =>
            {
                network.Deliver();
                return request.IsDone;
            },
            30_000
        );

        Assert.Equal("The request timed out", request.Error);
    }

    [Fact]
    public void In_lockstep_the_server_sees_requests_in_order_and_delays_pass_in_game_time()
    {
        var server = new SlowFirstServer();
        using var network = new Network(clock, server) { IsLockstep = true };
        network.AnswerDelay = request => TimeSpan.FromSeconds(int.Parse(request.Body!));
        string[] delays = ["5", "0", "999"];
        var requests = delays.Select(delay => network.Post("http://server/", delay)).ToList();

        // The seconds add up from call to call: 0, 5 and 25 bring the clock to 0, 5 and 30. By
        // then the request whose answer would take 999 has ended in an error.
        string StateAfter(int seconds)
        {
            clock.Advance(TimeSpan.FromSeconds(seconds));
            network.Deliver();
            return string.Join(' ', requests.Select(request => (request.IsDone, request.IsError)));
        }

        Assert.Equal("(False, False) (True, False) (False, False)", StateAfter(0));
        // The server records its first request 30 ms late, so requests sent side by side would be
        // listed out of order.
        Assert.Equal(delays, server.Bodies);
        Assert.Equal("(True, False) (True, False) (False, False)", StateAfter(5));
        Assert.Equal("(True, False) (True, False) (True, True)", StateAfter(25));
    }

    [Fact]
    public void A_request_leaves_only_once_what_it_waits_for_has_ended_however_it_ended()
    {
        var server = new SlowFirstServer();
        var saved = new TaskCompletionSource();
        using var network = new Network(clock, server) { SentAfter = () => saved.Task };
        var request = network.Post("http://server/", "receipt");

        Assert.False(SpinWait.SpinUntil(() => server.Bodies.Count > 0, 100));
        // A failed save must release the request just as a finished one does.
        saved.SetException(new IOException("The disk is full"));
        SpinWait.SpinUntil(
            () =>
            {
                network.Deliver();
                return request.IsDone;
            },
            30_000
        );

        Assert.Equal(("receipt", false), (string.Join(" ", server.Bodies), request.IsError));
    }

    sealed class SlowFirstServer : HttpMessageHandler
    {
        int calls;

        public List<string> Bodies { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            if (Interlocked.Increment(ref calls) == 1)
                await Task.Delay(30, stop);
            Bodies.Add(await request.Content!.ReadAsStringAsync(stop));
            return new HttpResponseMessage(HttpStatusCode.OK);
        }
    }
}
