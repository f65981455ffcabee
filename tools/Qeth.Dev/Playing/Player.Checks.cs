using System.Text.Json;
using System.Web;

namespace Qeth.Dev;

sealed partial class Player
{
    readonly Watchdog watchdog;
    long lastActionFrame;

    /// <summary>Turn off while requests are made to fail: the screen is then right to be corrected.</summary>
    public bool FailsOnSnapBack { get; set; } = true;

    /// <summary>All that the game has logged, across restarts.</summary>
    public IReadOnlyList<string> LogLines => watchdog.Lines;

    /// <summary>The names of the server actions sent since the game last started, oldest first.</summary>
    public IEnumerable<string> Actions => Requests.Select(ActionName).OfType<string>();

    bool IsServerQuiet => !Game.AwaitsServer;

    /// <summary>From now on, an error, a missing text or a refusal by the server that holds this text is expected.</summary>
    public void AllowError(string fragment) => watchdog.Allow(fragment);

    /// <summary>Has the game read its profile now. Each read is checked, so this only brings the check forward.</summary>
    public void ExpectNoSnapBack()
    {
        if (!FailsOnSnapBack || !MainInterface.Instance.IsLoadingComplete)
            return;
        WaitForServer();
        Refocus();
    }

    void CheckLog()
    {
        if (watchdog.TakeAlarms() is not [_, ..] alarms)
            return;
        if (Setup.OnFault is null)
            throw new JourneyFailure(string.Join('\n', alarms));
        Array.ForEach(alarms, Setup.OnFault);
    }

    void Inspect(HttpRequest request)
    {
        Requests.Add(request);
        if (ActionName(request) is { } action)
        {
            lastActionFrame = frames;
            if (FirstItem<SRIsVoid>(request)?.error_message is { Length: > 0 } refusal)
                watchdog.Read(LogLevel.Error, $"The server refused {action}: {refusal}");
        }
        else if (request.Url.Contains(ApiPaths.Profile))
        {
            // A pack's goods come with the read that follows it, while the interface is locked.
            if (FailsOnSnapBack && ShowsSettledMeters && !UIManager.Instance.IsLocked)
                ReportSnapBacks(request);
        }
    }

    void ReportSnapBacks(HttpRequest profileRead)
    {
        foreach (var difference in SnapBack.Between(StaticData.Data, FirstItem<SRIProfile>(profileRead)))
            watchdog.Read(LogLevel.Error, $"Snap-back after {Actions.LastOrDefault() ?? "start-up"}: {difference}");
    }

    // While loading there is nothing to compare, and an action on its way is a fair reason to differ.
    bool ShowsSettledMeters =>
        NewServerManager.Instance is { Status: ServerManagerStatus.DataLoaded, HasQueuedRequests: false }
        && Network.IsIdle
        && frames - lastActionFrame > 2;

    static string? ActionName(HttpRequest request) =>
        request.Url.Contains(ApiPaths.Action)
            ? HttpUtility.ParseQueryString(request.Url.Split('?')[^1])["action_name"]
            : null;

    static T? FirstItem<T>(HttpRequest request)
        where T : class
    {
        try
        {
            return request.IsError
                ? null
                : WireJson.Deserialize<ServerResponse<T>>(request.Text)?.items?.FirstOrDefault();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
