using Qeth.Game.Services;

namespace Qeth.Desktop.StandIns;

/// <summary>Hands out a token so that the server is told of one. No notification ever comes.</summary>
sealed class LocalPushService(Action<string> log) : IPushService
{
    public string? LaunchMessageId => null;

    public void Init(Action<string> onTokenReceived, Action<string> onPushOpened)
    {
        log("[push] registered");
        onTokenReceived("local");
    }
}
