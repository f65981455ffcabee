/*
 * Takes the player through start-up: version check, login, content, then profile. The version
 * check stores the content version that GetStaticData compares with its cached copy, so it has to
 * be answered before the content loads. Connect queues the login, and an accepted answer passes
 * through ConnectEventHandler into LoadContent, where each step starts the next from its callback
 * and moves Status on. Failures along the way meet in FailStartUp.
 */
namespace Qeth.Game.Server;

partial class NewServerManager
{
    /// <summary>The credentials are stored; the content and the profile are about to load.</summary>
    public Signal<SRIsConnect> OnConnected { get; } = new();

    /// <summary>
    /// Raised after the profile has been imported and Status has become DataLoaded, so handlers can
    /// read both content and profile.
    /// </summary>
    public Signal OnCompleteLoadingProfile { get; } = new();

    /// <summary>The version check, the login, the content or the profile has failed, and nothing follows it.</summary>
    public Signal OnStartUpFailed { get; } = new();

    /// <param name="callback">Receives the newest client version and the player's country code.</param>
    public void GetClientVersionAndCountryCode(Action<string, string> callback)
    {
        // This request needs no login: its token is empty, and Address then adds no key. If it
        // can't be built or gets no readable answer, FailStartUp runs and the callback does not.
        CheckInternetConnection(
            () =>
                queueResolver.AddToQueue(
                    new ProcessQueueData<SRIsGetClientVersion>("", ApiPaths.Version, null, OnAnswer)
                    {
                        OnFailure = FailStartUp,
                    }
                ),
            FailStartUp
        );

        void OnAnswer(ServerResponse<SRIsGetClientVersion> answer)
        {
            if (answer.Failure() is { } failure)
            {
                FailStartUp(failure);
                return;
            }
            // Failure returned null, which proves that a first item exists, so the null-forgiving
            // mark holds.
            var versions = answer.First()!;
            // Saved before the callback, so that a content load started from there already
            // compares its cache with the new version.
            Prefs.SetString(ContentVersionKey, versions.content_version);
            Prefs.Save();
            callback(versions.client_version, versions.country_code);
        }
    }

    /// <param name="userId">The games-service id; empty for a guest.</param>
    /// <param name="callback">Runs after every answer that could be read, a refusal included.</param>
    public IEnumerator Connect(string login, string password, string userId, Action? callback = null)
    {
        // Registered before the login is built, so that log lines written through Secrets.Hide
        // mask them from the start. A guest's empty userId is skipped by Add.
        secrets.Add(login, password, userId);
        Status = ServerManagerStatus.Connecting;
        yield return null;
        yield return null;
        MainLogger.Log(LogErrorType.Debug, $"GetReflink - {ServerData.RefLink}");
        CheckInternetConnection(() => Scene.Get<IDevice>().RequestAdvertisingId(SendLogin), FailStartUp);

        void SendLogin(string? advertisingId)
        {
            // A device that gives no advertising id still logs in, with an empty one.
            string body = Envelope(LoginItem(login, password, userId, advertisingId ?? ""));
            queueResolver.AddToQueue(
                new ProcessQueueData<SRIsConnect>("", ApiPaths.Session, body, OnAnswer)
                {
                    HasCredentials = true,
                    OnFailure = FailStartUp,
                }
            );
        }

        void OnAnswer(ServerResponse<SRIsConnect> answer)
        {
            // A refusal is tested first, so it is reported as Refused. An item without an error
            // but with an empty key falls to the next test and counts as Empty.
            if (answer.Failure() is { } failure)
                FailStartUp(failure);
            // A login that hands out no key opens nothing that could be asked for.
            else if (answer.First() is not { key.Length: > 0 } session)
                FailStartUp(ServerFailure.Empty);
            else
                ConnectEventHandler(session, login, password);
            // Follows success and failure alike. After a success the token is already set and the
            // content load has begun, or has even finished if the cached copy was current.
            callback?.Invoke();
        }
    }

    ServerConnectRequestGoogleData LoginItem(string login, string password, string userId, string advertisingId)
    {
        var device = Scene.Get<IDevice>();
        // Depends on the sign-in and not on userId: a signed-in player who picks the guest account
        // sends an empty google_id but still the games-service name.
        bool isSignedIn = GooglePlayManager.Instance.IsUserAuthentificated;
        return new()
        {
            login = login,
            password = password,
            event_device = device.Model,
            event_platform = device.OperatingSystem,
            event_nickname = isSignedIn ? Scene.Get<IGamesService>().PlayerName : "",
            event_ref_link = ServerData.RefLink,
            event_client_version = BuildSettings.Current.Version,
            adv_id = advertisingId,
            google_id = userId,
        };
    }

    void ConnectEventHandler(SRIsConnect session, string login, string password)
    {
        // The key has to be known as a secret before the first request that carries it can fail
        // and be logged.
        secrets.Add(session.key);
        // A reload may switch ServerData to one whose token is still empty. lastKey keeps the
        // previous key for that time, and Key falls back on it.
        ServerData.Token = lastKey = session.key;
        ServerData.Login = login;
        ServerData.Password = password;
        ServerData.IsNewUser = session.is_new_user;
        ServerData.Id = session.player_id;
        ServerData.serverDateTime = StaticData.UnixTimeStampToDateTime(session.server_datetime);
        StoredMarkers.ResetAtLogin(session.is_new_user);
        Status = ServerManagerStatus.Connected;
        // Handlers find ServerData filled, but this login's content and profile have not been
        // imported yet.
        OnConnected.Raise(session);
        LoadContent();
    }

    void LoadContent()
    {
        Status = ServerManagerStatus.LoadingStaticData;
        // Because a failure handler is passed, LoadProfile runs only after an import that worked.
        // With current cached content it runs inside this very call, otherwise when the download
        // has been answered.
        GetStaticData(LoadProfile, FailStartUp);

        void LoadProfile()
        {
            Status = ServerManagerStatus.LoadingDynamicData;
            GetProfile(Complete, FailStartUp);
        }

        void Complete()
        {
            Status = ServerManagerStatus.DataLoaded;
            OnCompleteLoadingProfile.Raise();
        }
    }

    void FailStartUp(ServerFailure failure)
    {
        // TechnicalWorks means that a reload is offered or already under way, and it runs the
        // start-up again. The other failures have nothing to follow them, so listeners must be
        // told.
        if (failure != ServerFailure.TechnicalWorks)
            OnStartUpFailed.Raise();
    }
}
