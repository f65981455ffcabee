namespace Qeth.Game.Services;

public interface IPushService
{
    /// <summary>The notification that launched the application, if one did.</summary>
    string? LaunchMessageId { get; }

    /// <summary>Both actions run on the main thread, and replace those of an earlier call.</summary>
    void Init(Action<string> onTokenReceived, Action<string> onPushOpened);
}
