/*
 * Stands between the game and the backend and decides for each request whether to pass it on,
 * spoil its answer or withhold it. Answer and the delay set in ConnectTo roll separately, so a
 * reply can be late, damaged, both or neither. Everything the backend really did is told to the
 * ledger before the answer is spoiled, so that the books stay true whatever the game gets to see.
 */
using System.Net;

namespace Qeth.Dev;

/// <summary>Spoils a share of the game's requests, each in one of the ways that a server or a line can.</summary>
sealed class FaultyServer(int seed, Ledger ledger)
{
    const string Refusal = """{"items":[{"error_message":"Not now."}]}""";

    // Longer than the game waits for an answer.
    const float LongestDelay = 35;

    readonly Random random = new(seed);

    /// <summary>From 0, a healthy server, to 1.</summary>
    public double FaultShare { get; set; }

    /// <summary>Needed again after a restart.</summary>
    public void ConnectTo(Player player)
    {
        player.Intercept = Answer;
        // The fourth power keeps most delays short while leaving a few beyond the game's patience:
        // a draw of 0.5 gives about 2.2 seconds, 0.9 about 23.
        player.Network.AnswerDelay = _ =>
            TimeSpan.FromSeconds(IsFaulty() ? Math.Pow(random.NextDouble(), 4) * LongestDelay : 0);
    }

    bool IsFaulty() => random.NextDouble() < FaultShare;

    HttpResponseMessage Answer(HttpRequestMessage request, Func<HttpResponseMessage> askServer)
    {
        ledger.NoteRequest(request);
        var fault = IsFaulty() ? random.Next(100) : -1;
        // What matters is whether Ask runs. Below 20, from 60 to 84 and from 97 the backend never
        // hears of the request; otherwise it has acted, even where the game sees a failure and may
        // try again.
        return fault switch
        {
            < 0 => Reply(HttpStatusCode.OK, Ask()),
            < 20 => throw new HttpRequestException("The request was dropped."),
            < 40 => throw new HttpRequestException($"The answer of {Ask().Length} bytes was dropped."),
            < 60 => Reply(HttpStatusCode.OK, CutShort(Ask())),
            < 75 => Reply(HttpStatusCode.OK, Refuse()),
            < 85 => Reply(HttpStatusCode.InternalServerError, []),
            < 97 => Reply(HttpStatusCode.InternalServerError, Ask()),
            _ => Reply(HttpStatusCode.ServiceUnavailable, []),
        };

        byte[] Ask()
        {
            using var answer = askServer();
            var body = answer.Content.ReadAsByteArrayAsync().Result;
            if (!answer.IsSuccessStatusCode)
                ledger.Complain($"The backend answered {request.RequestUri!.AbsolutePath} with {answer.StatusCode}");
            ledger.NoteAnswer(request, body);
            return body;
        }

        byte[] Refuse()
        {
            var body = System.Text.Encoding.UTF8.GetBytes(Refusal);
            ledger.NoteAnswer(request, body);
            return body;
        }
    }

    /// <summary>
    /// The upper bound is exclusive, so at least the last byte is lost; an empty body stays empty.
    /// </summary>
    byte[] CutShort(byte[] body) => body[..random.Next(body.Length)];

    static HttpResponseMessage Reply(HttpStatusCode status, byte[] body) =>
        new(status) { Content = new ByteArrayContent(body) };
}
