namespace Qeth.Dev;

/// <summary>Sits between the game and its server, so that a script can make the server misbehave.</summary>
sealed class Interceptor(Func<Interceptor.Rule?> currentRule) : DelegatingHandler(Network.CreateSystemHandler())
{
    /// <param name="request">What the game sent.</param>
    /// <param name="askServer">Passes the request on, for a rule that spoils or loses the real answer.</param>
    /// <returns>The answer that the game gets, or null to leave the request alone.</returns>
    public delegate HttpResponseMessage? Rule(HttpRequestMessage request, Func<HttpResponseMessage> askServer);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop) =>
        currentRule()?.Invoke(request, () => Send(request, stop)) is { } answer
            ? Task.FromResult(answer)
            : base.SendAsync(request, stop);
}
