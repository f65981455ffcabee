/*
 * Carries a request from its building to its outcome. CheckInternetConnection guards the building,
 * Fire sends what comes from the queue and SendUnqueued what goes beside it, and both run
 * Exchange, which waits for the answer and leaves the verdict to Settle. Settle passes a parsed
 * answer to the caller or reports a ServerFailure. A 503 empties the queue and leads the player to
 * a full reload. Log texts pass through the shared secrets, which mask known credentials.
 */
using System.Text.Json;

namespace Qeth.Game.Server;

partial class NewServerManager
{
    const int TechnicalWorksStatus = 503;
    const int TechnicalWorksOrder = 405;
    const int ConnectionProblemOrder = 1000;

    readonly Secrets secrets = new();
    /// <summary>
    /// Counts queued and unqueued requests alike, since both go through Exchange. It drops before
    /// Settle runs, so a handler that reads IsIdle no longer counts its own request.
    /// </summary>
    int requestsInFlight;

    /// <summary>No request is waiting or on its way.</summary>
    public bool IsIdle => queueResolver.IsEmpty && requestsInFlight == 0;

    /// <summary>
    /// Covers waiting requests only: with one on its way and none behind it this is false, and
    /// IsIdle is false too.
    /// </summary>
    public bool HasQueuedRequests => !queueResolver.IsEmpty;

    static string Envelope(object item) => WireJson.Serialize(new ServerRequest<object> { item = item });

    /// <summary>Runs a step that builds and sends a request, and tells the player when it cannot.</summary>
    void CheckInternetConnection(Action build, Action<ServerFailure>? onFailure)
    {
        // Catches only what build throws while it runs. A queued request that fails later is
        // reported by Settle and does not come back here.
        try
        {
            build();
        }
        catch (Exception error)
        {
            var info = new InformPopupInfo("warning", "server_connection_problem");
            UIPopupManager.Instance.ShowPopup(UIpopupType.InformPopup, info, 1, order: ConnectionProblemOrder);
            LogError(
                LogErrorType.CriticalError,
                $"NewServerManager.CheckInternetConnection - Internet reachability problems: {error.Message}"
            );
            onFailure?.Invoke(ServerFailure.NotSent);
        }
    }

    void Fire(ProcessQueueData request, Action requestEnded)
    {
        string verb = request.IsPost ? "Post" : "Get";
        // A login body is left out altogether, while other bodies are logged with the known
        // secrets masked. The path is logged without the request key, which only Address adds.
        string body = request.IsPost && !request.HasCredentials ? " " + secrets.Hide(request.Body!) : "";
        Log.Info($"{verb} fire {request.Path}{body}");
        // This step runs only for an answer that could be parsed. After any other outcome nothing
        // releases the queue, and it moves on when MaxWaitSeconds have passed: sent at second 100,
        // the next one goes at 103.
        Start(
            request,
            deliver =>
            {
                Log.Info($"{verb} fire ended {request.Path}");
                try
                {
                    deliver();
                }
                finally
                {
                    // Releases the queue even when the caller's handler throws; otherwise the next
                    // request would sit out the full wait. The exception travels on to Settle,
                    // which logs it.
                    requestEnded();
                }
            }
        );
    }

    /// <summary>
    /// The queue is not involved, so there is nothing to release afterwards.
    /// </summary>
    void SendUnqueued(ProcessQueueData request) => Start(request, deliver => deliver());

    void Start(ProcessQueueData request, Action<Action> onAnswer) => StartRoutine(Exchange(request, onAnswer));

    IEnumerator Exchange(ProcessQueueData request, Action<Action> onAnswer)
    {
        string address = request.Address(URL);
        var http = request.Body is { } body ? Http.Post(address, body) : Http.Get(address);
        requestsInFlight++;
        yield return http;
        yield return null;
        requestsInFlight--;
        Settle(request, http, onAnswer);
    }

    // Whatever goes wrong with an answer, its caller hears of it, so that neither a screen nor an action waits for good.
    void Settle(ProcessQueueData request, HttpRequest http, Action<Action> onAnswer)
    {
        var isDelivered = false;
        try
        {
            // Tested before the status, so that a 503 answering a request from before a reload
            // does not open the popup again.
            if (request.IsOvertaken)
                request.OnFailure?.Invoke(ServerFailure.TechnicalWorks);
            else if (http.StatusCode == TechnicalWorksStatus)
                BeginTechnicalWorks(request);
            else if (!IsError(request, http) && Parse(request, http.Text) is { } deliver)
            {
                // Set before the handler runs. If the handler then throws, the error is logged but
                // not reported as Lost, because an answer did arrive.
                isDelivered = true;
                onAnswer(deliver);
            }
            else
                request.OnFailure?.Invoke(ServerFailure.Lost);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            if (!isDelivered)
                request.OnFailure?.Invoke(ServerFailure.Lost);
        }
    }

    bool IsError(ProcessQueueData request, HttpRequest http)
    {
        if (!http.IsError)
            return false;
        string format = Locale.Get(http.IsHttpError ? "error_http_description" : "error_network_description");
        // Masked here although LogError masks again, because the popup below shows the same text
        // to the player.
        string error = secrets.Hide(http.Error ?? "");
        LogError(
            LogErrorType.BaseServerError,
            string.Format(format, $"{error} Response = {Loggable(request, http.Text)}")
        );
        if (MainInterface.Instance.Config is { EnableErrorPopups: true })
        {
            var info = new InformPopupInfo("error_title", string.Format(format, error));
            UIPopupManager.Instance.ShowPopup(UIpopupType.InformPopup, info, 1);
        }
        return true;
    }

    /// <summary>
    /// Returns null for broken JSON as well as for an answer without content, and Settle reports
    /// both as Lost. Other exceptions pass through to the catch in Settle, with the same result for
    /// the caller.
    /// </summary>
    Action? Parse(ProcessQueueData request, string answer)
    {
        try
        {
            return request.Parse(answer);
        }
        catch (JsonException error)
        {
            LogError(
                LogErrorType.BaseServerError,
                request.IsPost
                    ? $"Json parsing error {request.Resource} : {Loggable(request, answer)}"
                    : $"Json parsing error. path={request.Path}, message={error.Message}"
            );
            return null;
        }
    }

    // A broken login answer may hold a request key that is not yet known as a secret.
    static string Loggable(ProcessQueueData request, string answer) => request.HasCredentials ? "(withheld)" : answer;

    void LogError(LogErrorType type, string message) => MainLogger.Log(type, secrets.Hide(message));

    void BeginTechnicalWorks(ProcessQueueData answered)
    {
        // Reset empties the queue before the first handler is told. With two requests waiting,
        // three are told: the answered one first, then those two in order. Requests still in
        // flight are not in the queue and are settled by their own answers.
        foreach (var request in queueResolver.Reset().Prepend(answered))
            TellDropped(request);
        Match3GameplayManager.Instance.TechnicalWorkCheck();

        // Every request in flight gets the same answer, and so does the re-sync every ten seconds: one popup is enough.
        var popups = UIPopupManager.Instance;
        if (popups.IsOpen(UIpopupType.TechWorksPopup))
            return;
        var info = new TechWorksPopupInfo("Warning", "server_works_in_progress");
        popups.ShowPopup(UIpopupType.TechWorksPopup, info, 1, Reload, Reload, TechnicalWorksOrder);

        static void Reload(UIBasePopup _)
        {
            Player.Match3Data.Interactable = true;
            MainInterface.Instance.ReInit();
        }
    }

    // Each dropped request is told on its own: a caller whose handler throws keeps none of the others waiting for good.
    static void TellDropped(ProcessQueueData request)
    {
        try
        {
            // A request without a failure handler is dropped silently.
            request.OnFailure?.Invoke(ServerFailure.TechnicalWorks);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
