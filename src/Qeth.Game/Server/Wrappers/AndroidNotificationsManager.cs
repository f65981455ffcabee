/*
 * Connects the caller to the push service in a single call: it first hands over the message that
 * launched the application, if there was one, then registers for the token and for messages opened
 * later. Both kinds reach onPushOpened, with true for a launch and false afterwards.
 */
namespace Qeth.Game.Server;

/// <summary>The bridge to the push-notification service.</summary>
public static class AndroidNotificationsManager
{
    /// <param name="onPushOpened">Receives the message's id, and whether it launched the application.</param>
    public static void init(Action<string>? onTokenReceived, Action<string, bool>? onPushOpened = null)
    {
        var push = Scene.Current.Get<IPushService>();
        CheckLaunch(push, onPushOpened);
        push.Init(token => onTokenReceived?.Invoke(token), messageId => onPushOpened?.Invoke(messageId, false));
    }

    static void CheckLaunch(IPushService push, Action<string, bool>? onPushOpened)
    {
        // A failure while reading the launch message, or in the caller's handler, is logged here
        // so that init still goes on to register with the service.
        try
        {
            string? messageId = push.LaunchMessageId;
            Log.Info($"has extra {messageId is not null}");
            if (messageId is null)
                return;
            Log.Info($"messageId {messageId}");
            // An empty id is logged but not passed on.
            if (messageId != "")
                onPushOpened?.Invoke(messageId, true);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
