using System.Text;

namespace Qeth.Engine;

/// <summary>One request on its way. A routine yields it; its result appears on the main thread, between frames.</summary>
public sealed class HttpRequest : IWaitable
{
    HttpAnswer? answer;
    string? text;
    volatile float progress;

    internal HttpRequest(HttpMethod method, string url, string? body, string? contentType)
    {
        Method = method;
        Url = url;
        Body = body;
        ContentType = contentType;
    }

    public HttpMethod Method { get; }

    /// <summary>May carry a key in its query: keep it out of the log.</summary>
    public string Url { get; }
    public string? Body { get; }
    public string? ContentType { get; }

    public bool IsDone => answer is not null;

    /// <summary>The share of the answer that has arrived, 0 to 1.</summary>
    public float Progress
    {
        get => progress;
        internal set => progress = value;
    }

    /// <summary>0 until the request is done, and after a network error.</summary>
    public int StatusCode => answer?.StatusCode ?? 0;

    /// <summary>No whole answer came: refused, dropped, cut short or timed out.</summary>
    public bool IsNetworkError => answer?.NetworkError is not null;
    public bool IsHttpError => StatusCode >= 400;
    public bool IsError => IsNetworkError || IsHttpError;

    /// <summary>What went wrong, or null. It never holds the address's path or query, so it is safe to log.</summary>
    public string? Error => IsHttpError ? $"HTTP {StatusCode} {answer!.Reason}".TrimEnd() : answer?.NetworkError;

    public byte[] Bytes => answer?.Body ?? [];
    public string Text => answer is null ? "" : text ??= Encoding.UTF8.GetString(answer.Body).TrimStart('\uFEFF');

    internal void Complete(HttpAnswer result)
    {
        answer = result;
        if (!IsError)
            Progress = 1;
    }
}
