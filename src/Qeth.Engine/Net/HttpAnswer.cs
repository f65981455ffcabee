namespace Qeth.Engine;

/// <summary>How an exchange ended. <paramref name="NetworkError"/> is set when no whole answer came.</summary>
sealed record HttpAnswer(int StatusCode, string? Reason, byte[] Body, string? NetworkError = null)
{
    public static readonly HttpAnswer TimedOut = Failure("The request timed out");

    public static HttpAnswer Failure(string error) => new(0, null, [], error);
}
