/*
 * Downloads the main configuration, then rules out technical works and a lost network before the
 * version check goes on with the chain. LoadConfig runs as the current start-up step, and its
 * failures end the routine and leave a popup whose buttons start loading again. Its timing event
 * is queued, because events are sent only once the login is through.
 */
using System.Text.Json;

namespace Qeth.Game.Core;

public partial class MainInterface
{
    const string ConfigEnvironment = "Production";
    const string ProjectWord = "QethKZAndroid";

    // A device that has just woken up often finds its network within a moment.
    const float NetworkGraceSeconds = 1;

    static string ConfigAddress =>
        $"{BuildSettings.Current.ContentHost.TrimEnd('/')}/Configs/{ConfigEnvironment}/{ProjectWord}/{BuildSettings.Current.Version}/main_config.json";

    IEnumerator LoadConfig()
    {
        // Config is assigned anew on each pass, so on a reload an empty answer also replaces the
        // earlier configuration with null and the loop asks again.
        do
        {
            MainLogger.Log(LogErrorType.Info, "Start loading main config");
            QueueTimingEvent(new AnalyticLoadConfig());
            if (!Http.IsReachable)
                yield return Wait.Seconds(NetworkGraceSeconds);
            yield return CheckInternet();

            var request = Http.Get(ConfigAddress);
            yield return request;
            if (!TryReadConfig(request))
            {
                Log.Error("Can't load config");
                OfferReload();
                yield break;
            }
        } while (Config is null);

        MainLogger.Log(LogErrorType.Info, "Config Successfully loaded");
        yield return CheckServerWorks(Config);
    }

    /// <summary>An empty answer is no failure: it leaves no configuration, and is asked for again.</summary>
    bool TryReadConfig(HttpRequest request)
    {
        if (request.Error is { } error)
        {
            Log.Error(error);
            return false;
        }
        try
        {
            // The assignment happens only after parsing succeeds, so malformed text leaves the
            // previous configuration in place.
            Config = WireJson.Deserialize<MainConfig>(request.Text, Log.Warning);
            return true;
        }
        catch (JsonException malformed)
        {
            Log.Error(malformed.Message);
            return false;
        }
    }

    IEnumerator CheckServerWorks(MainConfig config)
    {
        MainLogger.Log(LogErrorType.Debug, "Check technical work on the server");
        if (config.isServerWorksInProgress)
        {
            MainLogger.Log(LogErrorType.CriticalError, "Technical work in progress");
            var info = new TechWorksPopupInfo("Warning", "server_works_in_progress");
            // Both buttons repeat only the configuration step, not the full ReInit; RunStep stops
            // the step before it.
            UIPopupManager.Instance.ShowPopup(UIpopupType.TechWorksPopup, info, 1, LoadAgain, LoadAgain);
            yield break;
        }
        // The network may have gone since the download, and the version check needs the server.
        yield return CheckInternet();
        CheckClientVersion();

        void LoadAgain(UIBasePopup _) => RunStep(LoadConfig());
    }

    /// <summary>Ends once the network is reachable; until then each button of the popup tries again.</summary>
    static IEnumerator CheckInternet()
    {
        while (!Http.IsReachable)
        {
            // Each popup gets its own flag, which either button sets; the loop then tests the
            // network again.
            var isAnswered = false;
            Warn("check_internet_connection", Answer, Answer);
            yield return Wait.Until(() => isAnswered);

            void Answer() => isAnswered = true;
        }
    }
}
